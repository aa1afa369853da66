namespace QuarnNew;

/// <summary>The second shape puzzle: the first's rules under a save key of its own.</summary>
public class C4_L05_2 : C4_L03_1
{
    public override string SaveKey => "C4_L05_2";
}
