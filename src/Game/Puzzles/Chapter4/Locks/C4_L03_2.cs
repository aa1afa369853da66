namespace QuarnNew;

/// <summary>A handle lock that keeps every arrangement, and holds its handles once open.</summary>
public class C4_L03_2 : HandleLock
{
    public override string SaveKey => "C4_L03_2";

    protected override bool FixesHandlesWhenSolved => true;
}
