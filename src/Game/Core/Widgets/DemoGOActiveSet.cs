namespace QuarnNew;

/// <summary>Marks whether an object belongs in a demo. The game itself does not read it.</summary>
public class DemoGOActiveSet : Component
{
    public bool needActive;
}
