namespace VudIruv;

/// <summary>Sends the back action to the top window or the current view, and raises CUSTOM_BACK when there is neither.</summary>
public class BaseBackManager : EventDispatcher
{
    public BaseBackManager() => OnInit();

    public void Init() => OnInit();

    public void Back()
    {
        if (!Visitor.GameCenter.UIBack()) DispatchEvent(EventName.CUSTOM_BACK);
    }

    protected virtual void OnInit() => Visitor.Driver?.AddFrameUpdate(OnUpdate);

    /// <summary>Runs every frame; a subclass watches its input here.</summary>
    protected virtual void OnUpdate() { }
}
