using System.Collections;

namespace VudIruv.Tests;

public class PageEffectTests : WidgetTest
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyzabcdefghijklmn";
    private const string Seconds = "duration: 0.5, fadeOutTime: 0.25";

    [Fact]
    public void APageScattersItsLettersThenHidesWithItsPicturesBackInPlace()
    {
        var page = Build<PageManage>("""
            Canvas:
            PageManage: {jumps: Text*, labels: Text*, images: Picture, vector_L: [-50, 0, 0], vector_R: [50, 0, 0]}
            children:
              - {name: TextA, rect: [900, 80], RichLabel: {text: ""}, RichTextJump: }
              - {name: TextB, rect: [900, 80], RichLabel: {text: The quick brown fox jumps}, RichTextJump: {ease: Linear} }
              - {name: Picture, at: [200, 0], rect: [10, 10], Image: }
            """);
        var (mesh, picture) = (page.labels[1].Mesh, page.images[0]);
        var laidOut = mesh.Vertices.ToArray();

        page.Remove(isFlip_L: true);
        Advance(0.45f);
        var letters = mesh.Characters.Where(character => character.IsVisible).Select(letter => letter.FirstVertex).ToArray();
        Assert.All(letters, vertex => Assert.InRange(mesh.Vertices[vertex].X - laidOut[vertex].X, -50, -1));

        Advance(0.8f);
        Assert.All(letters, vertex => Assert.Equal((laidOut[vertex], 0), (mesh.Vertices[vertex], mesh.Colors[vertex].A)));
        Assert.True(page.SceneObject.Active);

        Advance(0.2f);
        Assert.False(page.SceneObject.Active);
        Assert.Equal((200, 0), (picture.Transform.LocalPosition.X, picture.Alpha));

        page.Show(isFlip_L: true);
        Advance(0.5f);
        Assert.InRange(page.labels[1].Mesh.Colors[0].A, 0.5f, 0.9f);
    }

    [Fact]
    public void LettersAppearOneAfterAnother()
    {
        var jump = Build<RichTextJump>("""{rect: [900, 80], RichLabel: {text: abc}, RichTextJump: {waitTime: 1} }""");
        var mesh = jump.GetComponent<RichLabel>()!.Mesh;

        jump.StartRoutine(jump.DoShowIn(() => Heard.Add("done")));
        Advance(1.8f);
        Assert.Equal([0, 1, 1], mesh.Characters.Select(letter => mesh.Colors[letter.FirstVertex].A).Order());
        Assert.Empty(Heard);

        Advance(1.8f);
        Assert.Equal(["done"], Heard);
    }

    [Fact]
    public void ALongTextIsSetGoingAFewLettersAFrameAndItsActionWaitsForTheLastFade()
    {
        var jump = Jump(Letters, "duration: 100, fadeOutTime: 0.5, endPos: [100, 0, 0], ease: Linear");
        var (mesh, steps) = (jump.GetComponent<RichLabel>()!.Mesh, jump.DoRemove(() => Heard.Add("done")));
        var laidOut = mesh.Vertices.ToArray();
        int[] Going() => [.. Enumerable.Range(0, Letters.Length).Where(i => mesh.Vertices[4 * i].X - laidOut[4 * i].X > 50)];

        List<int[]> going = [];
        for (var more = true; more; going.Add(Going()))
        {
            more = steps.MoveNext();
            Advance(0.35f);
        }

        Assert.Equal([10, 21, 32, 40], going.Select(letters => letters.Length));
        Assert.NotEqual(Enumerable.Range(0, 10), going[0]);

        // 0.35 s for the starts of all the letters and 0.5 for the last fade, 0.35 of which have passed.
        Assert.Equal(30, FramesUntil(() => Heard.Count > 0));
    }

    [Theory]
    [InlineData("NewDoRemove", "abcdefghi", 75)]
    [InlineData("DoShowIn after DoRemove", "abcdefghij", 51)]
    public void AnEffectRunsItsActionOnceItsLettersHaveHadTheirTime(string effect, string text, int frames)
    {
        var jump = Jump(text, $"{Seconds}, waitTime: 1");
        var mesh = jump.GetComponent<RichLabel>()!.Mesh;
        var laidOut = mesh.Vertices.ToArray();
        if (effect == "NewDoRemove")
        {
            Drain(jump.NewDoRemove(() => Heard.Add("done")));
        }
        else
        {
            Drain(jump.DoRemove());
            Drain(jump.DoShowIn(() => Heard.Add("done")));
        }

        Assert.Equal(frames, FramesUntil(() => Heard.Count > 0));
        if (effect == "NewDoRemove") Assert.Equal(laidOut, mesh.Vertices);
    }

    [Theory]
    [InlineData("the first of the longest", "a                                       |" + Letters, 81)]
    [InlineData("the longest", Letters + "|a                                                 ", 81)]
    [InlineData("none", "", null)]
    public void APageHidesWhenItsLongestTextHasGone(string which, string texts, int? frames)
    {
        var labels = texts.Split('|', StringSplitOptions.RemoveEmptyEntries).Select((text, i) =>
            $"\n  - {{name: Text{i}, rect: [1900, 80], RichLabel: {{text: \"{text}\"}}, RichTextJump: }}").ToList();
        var page = Build<PageManage>($$"""
            Canvas:
            PageManage: {images: Picture{{(labels.Count > 0 ? ", jumps: Text*, labels: Text*" : "")}} }
            children:{{string.Concat(labels)}}
              - {name: Picture, rect: [10, 10], Image: }
            """);

        page.Remove(isFlip_L: false);

        Assert.True(frames == FramesUntil(() => !page.SceneObject.Active, most: 100), which);
    }

    [Theory]
    [InlineData(false, 0.29f, "1 1 1 0")]
    [InlineData(false, 0.5f, "1 1 1 0.498")]
    [InlineData(true, 0.29f, "0.2 0.4 0.6 0.29")]
    public void ALetterIsMovedGrownAndRecoloured(bool changeColor, float alpha, string colour)
    {
        var jump = Jump("ab", changeColor ? "changeColor: true" : "");
        var (label, mesh) = (jump.GetComponent<RichLabel>()!, jump.GetComponent<RichLabel>()!.Mesh);
        var laidOut = jump.GetOriPos(mesh, 4);

        jump.SetVertexPosition(label, mesh, 4, new Vector3(1, 2, 0), laidOut, new Color(0.2f, 0.4f, 0.6f, alpha), 3);

        Vector3[] grown = [new(-2, -1, 0), new(-2, 5, 0), new(4, 5, 0), new(4, -1, 0)];
        Assert.All(laidOut.Zip(grown, mesh.Vertices[4..8]), each => Assert.True((each.First + each.Second).IsNear(each.Third)));
        Assert.All(mesh.Colors[4..8], each =>
            Assert.Equal(colour, $"{each.R:0.###} {each.G:0.###} {each.B:0.###} {each.A:0.###}"));
        Assert.Equal(Color.White, mesh.Colors[0]);
    }

    private RichTextJump Jump(string text, string fields) =>
        Build<RichTextJump>($$"""{rect: [1900, 80], RichLabel: {text: "{{text}}"}, RichTextJump: { {{fields}} } }""");

    private static void Drain(IEnumerator steps)
    {
        while (steps.MoveNext()) { }
    }

    /// <summary>Null when it takes more frames than that.</summary>
    private int? FramesUntil(Func<bool> condition, int most = 200)
    {
        for (var frames = 1; frames <= most; frames++)
        {
            Step();
            if (condition()) return frames;
        }

        return null;
    }
}
