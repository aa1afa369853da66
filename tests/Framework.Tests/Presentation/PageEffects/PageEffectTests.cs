namespace VudIruv.Tests;

public class PageEffectTests : WidgetTest
{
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
}
