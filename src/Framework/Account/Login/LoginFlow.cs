namespace VudIruv;

/// <summary>
/// Keeps the process's one login flow: the channel's login, unless an executable has installed another before the launcher asks.
/// </summary>
public static class LoginFlow
{
    static LoginFlow() => ProcessState.OnReset(() => CurrentLoginFlow = null);

    public static BaseLoginFlow? CurrentLoginFlow { get; private set; }

    public static BaseLoginFlow SmartLoginFlow => CreateLoginFlow();

    public static BaseLoginFlow CreateLoginFlow() =>
        CurrentLoginFlow ?? CreateCustomLoginFlow<ChannelLoginFlow>(enableSlot: true);

    /// <summary>The current flow, which must be a <typeparamref name="T"/>; a new one when there is none.</summary>
    public static T CreateCustomLoginFlow<T>(bool enableSlot) where T : BaseLoginFlow, new()
    {
        if (CurrentLoginFlow is null) InitLoginFlow(new T(), enableSlot);
        return (T)CurrentLoginFlow!;
    }

    public static void InitLoginFlow(BaseLoginFlow? loginFlow, bool enableSlot)
    {
        loginFlow?.Init(enableSlot);
        CurrentLoginFlow = loginFlow;
    }

    public static void Clean()
    {
        CurrentLoginFlow?.Destroy();
        CurrentLoginFlow = null;
    }
}
