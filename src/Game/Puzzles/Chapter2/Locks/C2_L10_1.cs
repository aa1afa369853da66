namespace QuarnNew;

/// <summary>The handle lock of level 10.</summary>
public class C2_L10_1 : FixedWhenOpenHandleLock
{
    public override string SaveKey => "C2_L10_1";
}
