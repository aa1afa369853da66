/*
 * Drags a RollObject over ten children, lets go, and checks the index it settles on and the events
 * it raises.
 */
using Shallen0;

namespace QuarnNew.Tests;

public class RollObjectTests : EngineTest
{
    /// <summary>
    /// The drag is rounded to whole spacings and taken from the start, wrapping at ten: 2 dragged
    /// by 2.6 gives 2 - 3 = -1, which is 9.
    /// </summary>
    [Theory]
    [InlineData(1, 3, -1, "4 Next End")]
    [InlineData(1, 9, -1, "0 Next End")]
    [InlineData(1, 0, 1, "9 Last End")]
    [InlineData(1, 2, 2.6f, "9 Next End")]
    [InlineData(1, 2, -2.4f, "4 Next End")]
    [InlineData(0.7f, 6, -0.7f, "7 Next End")]
    public void ARollSnapsToTheNearestItemAndSaysWhichWayItWent(float spacing, int start, float drag, string expected)
    {
        var digits = new SceneObject().Transform;
        for (var i = 0; i < 10; i++)
            _ = new SceneObject($"{i}", digits);
        var wheel = Spawn<RollObject>(made => (made.digiParent, made.spacing, made.index) = (digits, spacing, start));
        List<RollObject.RollObjectEventType> heard = [];
        wheel.rollObjectEvent.AddListener(heard.Add);

        wheel.AddYSize(drag);
        wheel.OnEnd();
        Advance(2);

        Assert.Equal(expected, $"{wheel.index} {string.Join(' ', heard)}");
        // The chosen child comes to rest one spacing above the origin, not on it.
        Assert.Equal(spacing, digits.GetChild(wheel.index).Position.Y, 0.001);
    }
}
