namespace QuarnNew;

/// <summary>The suitcase: each label slides to its place in the pile.</summary>
public class C1_L08_5 : HandleLock
{
    public override string SaveKey => "Game8_5_Input";
}
