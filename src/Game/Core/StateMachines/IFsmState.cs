namespace QuarnNew;

/// <summary>A state of one of the game's state machines.</summary>
public interface IFsmState
{
    void OnInit();

    void OnEnter();

    void OnLeave();

    void OnShutDown();
}
