namespace QuarnNew;

/// <summary>The clockmaker's watch: four lockets slide to their keepsakes.</summary>
public class C1_L08_7 : HandleLock
{
    public override string SaveKey => "Game8_7_Input";
}
