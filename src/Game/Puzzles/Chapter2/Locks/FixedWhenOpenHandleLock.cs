namespace QuarnNew;

/// <summary>
/// A handle lock that forgets a half-set code when it is left, and whose handles stay put once it is open.
/// </summary>
public abstract class FixedWhenOpenHandleLock : HandleLock
{
    protected override bool SavesOnlyWhenSolved => true;

    protected override bool FixesHandlesWhenSolved => true;

    // These locks have always stored their text a second time on leaving; it is the same text, so nothing changes.
    protected override void OnLeave()
    {
        base.OnLeave();
        SaveInput();
    }
}
