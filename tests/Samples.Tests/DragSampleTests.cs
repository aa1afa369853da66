/*
 * Drags objects in the clock, parking and ship-grid samples and checks where they end up. World
 * positions are turned into screen points, the hand drags through them, and the components' state
 * and labels are then compared. A refused drop must put the object back where that drag began, so
 * the tests keep the start position for comparison.
 */
namespace VudIruv.Samples.Tests;

public class DragSampleTests : SampleTest
{
    [Fact]
    public void TurningPastTwelveCountsTheHoursOnAndBack()
    {
        Open("clock");
        var clock = Find<ClockDragControl>("Clock");
        var label = Find<WorldLabel>("Time/Words");
        Assert.Equal("00:00", label.Text);

        // Clockwise from one minute past twelve, once round and a minute past twelve again.
        Hand.Drag(Face(1), [.. Minutes(5, 60, 5), Face(59.5f), Face(61)]);
        Assert.Equal(("01:01", 1, 1), (label.Text, clock.CurrentHour, clock.CurrentMinutes));
        // One minute is 6 degrees clockwise, so the hand stands at -6; the angle reads as 354,
        // hence the 360 taken off.
        Assert.Equal(-6, clock.mimutesStick.LocalEulerAngles.Z - 360, 0.01);

        // Anticlockwise below twelve twice makes the count of hours negative.
        Hand.Drag(Face(2), [Face(-1), .. Minutes(-5, -60, -5), Face(-61), .. Minutes(-65, -90, -5)]);
        // Crossing twelve twice takes the hour count from 1 to 0 to -1, while the hand ends at
        // minute 30. In minutes that is 62 - 92 = -30, written as hour -1 plus 30.
        Assert.Equal("-1:30", label.Text);

        // Yields points with the end included, in the direction of the step's sign. Points five
        // minutes apart keep the drag going round the face instead of cutting across it.
        IEnumerable<Vector2> Minutes(int from, int to, int step)
        {
            for (var minute = from; step > 0 ? minute <= to : minute >= to; minute += step)
                yield return Face(minute);
        }

        // Minute 0 lies at 90 degrees and each minute turns 6 degrees clockwise: 15 gives 0, to
        // the right, and -5 gives 120, at eleven o'clock. Values below 0 or above 60 simply wrap
        // round the circle.
        Vector2 Face(float minute)
        {
            var turn = float.DegreesToRadians(90 - minute * 6);
            return OnScreen(clock.Transform.Position + new Vector3(MathF.Cos(turn), MathF.Sin(turn), 0) * 1.8f);
        }
    }

    [Fact]
    public void APlaneParksOnlyOnAFreeAirfieldStand()
    {
        Open("parking");
        var (first, second) = (Find<DragItemSample>("Plane1"), Find<DragItemSample>("Plane2"));
        var start = second.Transform.Position;

        Drag("Plane1", "Stand1");
        Assert.Equal(Find<DragAreaSample>("Stand1"), first.owner);
        Assert.Equal(Find("Stand1").Transform.Position.XY, first.Transform.Position.XY);

        // Stand1 is taken by the first plane and Stand2 is labelled as a no-parking zone; both
        // send the plane back without an owner.
        foreach (var refused in (string[])["Stand1", "Stand2"])
        {
            Drag("Plane2", refused);
            Assert.Equal((null, start), (second.owner, second.Transform.Position));
        }

        Hand.Drag(Aim.At(second.SceneObject), OnScreen(new Vector3(0, -1.5f, 0)));
        Assert.Equal(start, second.Transform.Position);

        Drag("Plane1", "Stand3");
        // Moving on must also free the old stand, as plane and stand each hold a reference to the
        // other.
        Assert.True(Find<DragAreaSample>("Stand1").IsEmpty());
        Assert.Equal(first, Find<DragAreaSample>("Stand3").inItem);
        Assert.Equal(["飞机场", "禁停区"], new[] { "Stand1/Name", "Stand2/Name" }.Select(name => Find<WorldLabel>(name).Text));
    }

    [Fact]
    public void AShipParksOnTheGridCellBeneathIt()
    {
        Open("ship-grid");
        var grid = Find<ShipInstaceList>("Grid");
        var ship = Find<ShipItemExample>("Ship1");
        var start = ship.Transform.Position;

        Drag(ship.SceneObject, grid.GetSceneObject(1, 0)!.putAnchor!.SceneObject);
        Assert.Equal((null, start), (ship.owner, ship.Transform.Position));
        // The cell is reported although it refused the ship.
        Assert.Contains("当前触发索引：1,0", InfoLines);

        Drag(ship.SceneObject, grid.GetSceneObject(0, 1)!.putAnchor!.SceneObject);
        Assert.Equal(grid.GetSceneObject(0, 1), ship.owner);
        Assert.Equal(grid.GetSceneObject(0, 1)!.putAnchor!.Position.XY, ship.Transform.Position.XY);

        // Outside the grid the ship goes back to where this drag began: the stand it came from.
        Hand.Drag(Aim.At(ship.SceneObject), OnScreen(new Vector3(6.3f, -3.5f, 0)));
        Assert.Equal(grid.GetSceneObject(0, 1), ship.owner);
        // A point outside the grid still yields an index, so a reported index does not mean that
        // the ship was parked.
        Assert.Equal("当前触发索引：3,2", InfoLines.Last());
        Assert.Equal("当前触发索引：3,2", Find<Label>("Readout/Words").Text);
    }
}
