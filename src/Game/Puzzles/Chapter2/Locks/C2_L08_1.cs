namespace QuarnNew;

/// <summary>The handle lock of level 8.</summary>
public class C2_L08_1 : FixedWhenOpenHandleLock
{
    public override string SaveKey => "C2_L08_1";
}
