namespace QuarnNew.Nodes;

/// <summary>Lets the bird be tapped, or not.</summary>
public class BirdEnableClick : InstantAction
{
    public SharedLittleBird bird = new();
    public bool enable;

    protected override void Act() => bird.Value.EnableClick(enable);
}
