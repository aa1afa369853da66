namespace QuarnNew;

/// <summary>
/// A handle lock that forgets a half-set code when it is left, and whose handles stay put once it is open.
/// </summary>
public abstract class FixedWhenOpenHandleLock : HandleLock
{
    protected override bool SavesOnlyWhenSolved => true;

    protected override bool FixesHandlesWhenSolved => true;

    // Stored again after the base has, so that the open code is in the save whatever the base chose to write.
    protected override void OnLeave()
    {
        base.OnLeave();
        SaveInput();
    }
}
