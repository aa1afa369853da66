namespace VudIruv;

/// <summary>What the HarmonyOS host offers to <see cref="HMSKeyboard"/>.</summary>
public interface IHarmonyHost
{
    void SetKeyEventCallback(Action<int, bool> onKey);

    void SetDeviceTypeCallback(Action<int> onDeviceType);

    void NotifyStarted(string message);
}
