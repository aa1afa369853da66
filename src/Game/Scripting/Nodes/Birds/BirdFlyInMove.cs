namespace QuarnNew.Nodes;

/// <summary>Brings the bird home.</summary>
public class BirdFlyInMove : BirdAction
{
    protected override Task Perform(LittleBird littleBird) => littleBird.FlyInMove();
}
