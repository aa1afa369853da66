namespace QuarnNew.Nodes;

/// <summary>Turns the bird towards its home, if it faces away.</summary>
public class BirdFlyInCheckDirection : BirdAction
{
    protected override Task Perform(LittleBird littleBird)
    {
        var toHome = littleBird.OriginPosition.X - littleBird.BirdPosition.X;
        return (littleBird.IsFaceRight ? toHome < 0 : toHome > 0) ? littleBird.TurnAround() : Task.CompletedTask;
    }
}
