namespace VudIruv;

/// <summary>Something that takes controller input from the <see cref="FocusManager"/>.</summary>
public interface IFocus
{
    FocusManager.FocusType FocusType { get; }

    void OnControllerPress(ButtonType type);
    void OnControllerMove(float hAxis, float vAxis);
    void OnControllerRelease(ButtonType type);
    void OnAxisPress(bool left, bool right, bool up, bool down);
    void OnRightStickAxisPress(bool left, bool right, bool up, bool down);
    void OnAxisRelease(bool left, bool right, bool up, bool down);
    void OnRightStickControllerMove(float hAxis, float vAxis);
}
