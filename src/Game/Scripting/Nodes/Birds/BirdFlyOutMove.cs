namespace QuarnNew.Nodes;

/// <summary>Sends the bird to the anchor that it faces.</summary>
public class BirdFlyOutMove : BirdAction
{
    protected override Task Perform(LittleBird littleBird) => littleBird.FlyOutMove();
}
