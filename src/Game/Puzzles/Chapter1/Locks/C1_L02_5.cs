namespace QuarnNew;

/// <summary>The shed bolt: sunflowers slide up a trellis.</summary>
public class C1_L02_5 : HandleLock
{
    public override string SaveKey => "Game2_5_Input";

    protected override bool HidesWhenSolved => true;
}
