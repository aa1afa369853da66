namespace VudIruv;

/// <summary>The store's own login has nothing to add: it opens the default user's saves.</summary>
public class TapTapPCLoginFlow : DefaultLoginFlow;

/// <summary>Succeeds at once, opening no save and installing no achievement platform: the console keeps those.</summary>
public class PS4LoginFlow : DefaultLoginFlow
{
    protected override void OnLoginHandle() => LoginSuccessHandle();
}

/// <summary>Succeeds at once.</summary>
public class XBoxLoginFlow : BaseLoginFlow
{
    protected override void OnLoginHandle() => LoginSuccessHandle();
}
