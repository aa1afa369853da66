namespace QuarnNew;

/// <summary>A handle lock that forgets an unsolved arrangement, and holds its handles once open.</summary>
public class C4_L10_1 : HandleLock
{
    public override string SaveKey => "C4_L10_1";

    protected override bool SavesOnlyWhenSolved => true;

    protected override bool FixesHandlesWhenSolved => true;
}
