/*
 * Starts all the tween sample's buttons one after another, so that their tweens overlap, then
 * samples the scene midway and at the end. The ship's pose is recorded before the first click,
 * because its tweens must bring it back exactly there.
 */
namespace VudIruv.Samples.Tests;

public class TweenSampleTests : SampleTest
{
    [Fact]
    public void EachButtonPlaysItsTweenToTheEnd()
    {
        Open("tweens");
        var test = Find<TweenTest>("Panel");
        var ship = test.spaceship3;
        var rest = (ship.LocalPosition, ship.LocalEulerAngles, ship.LocalScale);

        foreach (var button in (string[])["Start", "Custom", "ShakePos", "ShakeRot", "PunchScale", "BezierPos", "BezierLocal"])
            Click($"Buttons/{button}");
        Advance(0.5f);
        // Without this midway check, tweens that never moved the ship would also pass the
        // comparison with its rest pose below.
        Assert.NotEqual(rest, (ship.LocalPosition, ship.LocalEulerAngles, ship.LocalScale));
        Advance(1.5f);

        Assert.Equal(Vector3.One, test.spaceship.Transform.LocalPosition);
        Assert.Equal(Vector3.One, test.spaceship.Transform.LocalScale);
        Assert.Single(InfoLines, "OnComplete!");
        Assert.Equal(Vector3.One, test.spaceRender.Transform.LocalScale);
        // The green and blue values are 235/255 and 4/255.
        Assert.Equal(new Color(1, 0.92156863f, 0.015686275f, 1), test.spaceRender.Color);
        Assert.Equal(rest, (ship.LocalPosition, ship.LocalEulerAngles, ship.LocalScale));
        Assert.True(test.bezierPosParam.endAnchor.Position.IsNear(test.bezierPosParam.target.Position));
        Assert.True(test.bezierLocalPosParam.endAnchor.LocalPosition.IsNear(test.bezierLocalPosParam.target.LocalPosition));
    }
}
