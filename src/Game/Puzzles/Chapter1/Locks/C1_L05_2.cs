namespace QuarnNew;

/// <summary>The music box: swallows slide from wire to wire.</summary>
public class C1_L05_2 : HandleLock
{
    public override string SaveKey => "Game5_2_Input";
}
