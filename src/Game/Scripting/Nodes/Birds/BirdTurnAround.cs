namespace QuarnNew.Nodes;

/// <summary>Turns the bird round.</summary>
public class BirdTurnAround : BirdAction
{
    protected override Task Perform(LittleBird littleBird) => littleBird.TurnAround();
}
