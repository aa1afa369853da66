namespace Offcuts.Engine.Tests;

public class ContentFormatTests : EngineTest
{
    protected override IEnumerable<string> SharedContent => [];

    [Fact]
    public void MembersOfEveryKindAreSetBeforeAnyHook()
    {
        Load("""
            - name: A
              Gadget:
                speed: 1.5
                color: "#ff000080"
                day: friday
                area: [1, 2, 3, 4]
                curve: [[0, 0], [1, 10]]
                other: B
                others: [B, ~, .]
                anything: B:Gadget
                parts: [GadgetCog, GadgetCog: 12, GadgetCog: {label: big}]
                named: {main: {GadgetCog: 3}}
            - {name: B, Gadget: {number: 9}}
            """);

        var (a, b) = (GadgetAt("A"), GadgetAt("B"));
        Assert.Equal((7, 1.5f, DayOfWeek.Friday, new Rect(1, 2, 3, 4)), (a.number, a.Speed, a.day, a.area));
        Assert.Equal(new Color32(255, 0, 0, 128), (Color32)a.color);
        Assert.Equal(5, a.curve!.Evaluate(0.5f));
        Assert.Equal([b, null, a], a.others);
        Assert.Same(b, a.anything);
        Assert.Equal([(8, ""), (12, ""), (8, "big")], a.parts.Cast<GadgetCog>().Select(cog => (cog.teeth, cog.label)));
        Assert.Equal(3, ((GadgetCog)a.named["main"]).teeth);
        Assert.Equal(9, a.OthersNumberAtCreation);
    }

    [Fact]
    public void ATemplateKeepsItsOwnReferencesWhileItsUserChangesIt()
    {
        WriteContent("Kit/Lamp.yaml", """
            params: {power: 2, opens: required}
            Gadget: {number: $(power * 10), text: lamp, target: Bulb, other: $opens}
            children: [name: Bulb, name: Cord, name: Plug]
            """);
        Load("""
            - {name: Bulb, Gadget: }
            - template: Kit/Lamp
              with: {opens: /Bulb}
              Gadget: {text: mine}
              children: [{name: Moth, before: Cord}]
              remove: Plug
              override: {Cord: {at: [1, 2], active: false}}
            """);

        var lamp = GadgetAt("Lamp");
        Assert.Equal((20, "mine", "Lamp/Bulb"), (lamp.number, lamp.text, lamp.target!.Path));
        Assert.Same(GadgetAt("/Bulb"), lamp.other);
        Assert.Equal(["Bulb", "Moth", "Cord"], lamp.Transform.Children.Select(child => child.SceneObject.Name));
        Assert.Equal((new Vector3(1, 2, 0), false), (At("Cord").Transform.Position, At("Cord").Active));
    }

    [Theory]
    [InlineData("{count: 2, step: [2, 1]}", "0:0,0 1:2,1")]
    [InlineData("{grid: [2, 2], step: [2, -2], center: true}", "0:-1,1 1:1,1 2:-1,-1 3:1,-1")]
    [InlineData("{each: [a, b, c], columns: 2, step: [1, 1]}", "a:0,0 b:1,0 c:0,1")]
    [InlineData("{map: ['x y', 'z'], step: [1, 1]}", "x:0,0 y:2,0 z:0,1")]
    [InlineData("{count: 4, ring: 2}", "0:0,2 1:2,0 2:0,-2 3:-2,0")]
    public void RepeatsPlaceCopiesThatEachFindTheirOwnChildren(string repeat, string expected)
    {
        Load($$"""
            - name: Board
              Gadget: {others: Cell*}
              children:
                - {name: Cell, repeat: {{repeat}}, Gadget: {text: $item, target: Face}, children: [name: Face]}
            """);

        var cells = GadgetAt("Board").others.Select(cell => cell!).ToList();
        Assert.Equal(expected, string.Join(' ', cells.Select(
            cell => $"{cell.text}:{(int)cell.Transform.Position.X},{(int)cell.Transform.Position.Y}")));
        Assert.All(cells, cell => Assert.Same(cell.Transform, cell.target!.Transform.Parent));
    }

    [Theory]
    [InlineData("$(1 + 2 * x - 4 / 2)", "5")]
    [InlineData("$(-1 % x) $(cos(90)) $(x * 0.1)", "2 0 0.3")]
    [InlineData("$(x >= 3 && !(x == 4) ? 'yes' : 'no')", "yes")]
    [InlineData("$(list[x - 2].id)s $list.0.id $x.y $$", "bs a 3.y $")]
    // What the answer does not need is not looked up, so it may name an item that is not there.
    [InlineData("$(x < 3 ? list[x].id : 'c') $(x > 2 ? 'a' : list[x - 4].id)", "c a")]
    [InlineData("$(x > 4 ? (x > 5 ? list[x] : -sqrt(-x)) : x)", "3")]
    [InlineData("$(x == 3 || list[x].id == 'z') $(x != 3 && list[x].id == 'z') $(x == 3 && list[1].id == 'b')", "true false true")]
    public void FormulasAreWorkedOut(string formula, string expected)
    {
        Load($$"""- {name: A, params: {x: 3, list: [id: a, id: b]}, Gadget: {text: "{{formula}}"} }""");
        Assert.Equal(expected, GadgetAt("A").text);
    }

    [Fact]
    public void CallbacksPassAConstantOrTheEventsValue()
    {
        Load("""
            - name: A
              Gadget: {used: [B*.Add(2), B1.SetActive(false), Add(1)], turned: B0:Gadget.Add()}
            - {name: B, repeat: 2, Gadget: {number: 0}}
            """);

        GadgetAt("A").used.Invoke();
        GadgetAt("A").turned.Invoke(10);

        Assert.Equal((8, 12, 2, false), (GadgetAt("A").number, GadgetAt("B0").number, GadgetAt("B1").number, At("B1").Active));
    }

    [Fact]
    public void RectanglesFollowTheirAnchors()
    {
        Load("""
            - name: Panel
              rect: [800, 600]
              children:
                - {name: Close, rect: {anchor: top-right, size: [100, 50]}, at: [-10, -10]}
                - {name: Bar, rect: {anchor: stretch-bottom, size: [0, 80], margin: [40, 0, 20, 0]}}
                - {name: Shade, rect: stretch}
            """);

        Assert.Equal(new Rect(290, 240, 100, 50), At("Close").RectTransform.WorldRect);
        Assert.Equal(new Rect(-360, -300, 740, 80), At("Bar").RectTransform.WorldRect);
        Assert.Equal(new Rect(-400, -300, 800, 600), At("Shade").RectTransform.WorldRect);
    }

    [Fact]
    public void LayersLandWhereTheyWerePainted()
    {
        WriteContent("Page.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="1000" height="600" viewBox="0 0 1000 600">
              <g id="gate"><rect x="600" y="0" width="200" height="200"/></g>
              <g id="lock"><rect x="700" y="50" width="100" height="100"/></g>
            </svg>
            """);
        Load("""
            - name: Card
              sheet: Page
              at: [10, 0]
              order: 3
              children:
                - {name: Pivot, at: [1, 1], children: [art: "#lock"]}
                - {name: Moved, art: "#gate", at: [0, 0], children: [{name: Follower, art: "#lock"}]}
                - {name: Perch, spot: [400, 500]}
            - {name: Panel, rect: [1000, 600], children: [{name: Icon, art: "Page#lock"}]}
            """);

        Assert.Equal(new Vector3(12.5f, 2, 0), At("lock").Transform.Position);
        Assert.Equal(new Vector3(10.5f, 0, 0), At("Follower").Transform.Position);
        Assert.Equal(new Vector3(9, -2, 0), At("Perch").Transform.Position);
        Assert.Equal(3, At("lock").GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(new Vector2(250, 200), At("Icon").RectTransform.WorldRect.Center);
        Assert.Equal(At("Icon").GetComponent<Image>()!.Sprite!.Size, At("Icon").RectTransform.Size);
    }

    [Theory]
    [InlineData("gadget: {}", "unknown key 'gadget'")]
    [InlineData("Gadgit: {}", "unknown Component 'Gadgit'; did you mean 'Gadget'?")]
    [InlineData("Gadget: {numbr: 1}", "Gadget has no member 'numbr'; did you mean 'number'?")]
    [InlineData("Gadget: {number: 1.5}", "expected a whole number")]
    [InlineData("Gadget: {day: 9}", "unknown DayOfWeek")]
    [InlineData("Gadget: {target: Nobody}", "no object 'Nobody'")]
    [InlineData("Gadget: {target: Twin}", "'Twin' could be")]
    [InlineData("Gadget: {others: Twin*}", "'Twin*' has no Gadget")]
    [InlineData("Gadget: {used: Ad(1)}", "A has no method or property 'Ad'")]
    [InlineData("Gadget: {used: Add()}", "Add needs an argument")]
    [InlineData("Gadget: {used: Add(x)}", "expected a whole number")]
    [InlineData("Gadget: {text: $x}", "unknown parameter '$x'")]
    [InlineData("art: #lock", "expected a value but found nothing")]
    [InlineData("art: Nothing", "no picture 'Nothing'")]
    [InlineData("template: Nothing", "no template 'Nothing'")]
    [InlineData("layer: Nothing", "unknown layer")]
    [InlineData("name: B", "'name' is written twice")]
    [InlineData("at: [1, 2]]", "")]
    public void AMistakeIsReportedWithItsLine(string line, string problem)
    {
        Load($"- name: A\n  {line}\n- name: Twin\n- name: Twin");
        ExpectError($"Test.yaml:2: {problem}");
    }

    [Fact]
    public void TheSurveyFindsWhatLoadingLetsPass()
    {
        WriteContent("Kit/Base.yaml", "GadgetHolder:");
        WriteContent("Kit/Loop.yaml", "children: [template: Kit/Loop]");
        WriteContent("Scenes/Good.yaml", "- {template: Kit/Base, Gadget: , GadgetHolder: {gadget: .}}");
        WriteContent("Scenes/Bad.yaml", "- name: A\n  GadgetHolder:");
        WriteContent("Scenes/Twice.yaml", "");
        WriteContent("More/Scenes/Twice.yaml", "");
        WriteContent("Broken.svg", "<svg");

        ContentSurvey.Run();

        ExpectError("Bad.yaml:2: A (GadgetHolder) needs 'gadget'");
        ExpectError("Loop.yaml:1: the template 'Kit/Loop' contains itself");
        ExpectError("is a scene of the same name");
        ExpectError("Broken.svg");
        Assert.Empty(Stage.Roots);
    }

    private static SceneObject At(string path) => Stage.Find(path, includeInactive: true)!;

    private static Gadget GadgetAt(string path) => At(path).GetComponent<Gadget>()!;

    private void Load(string scene)
    {
        WriteContent("Scenes/Test.yaml", scene);
        Scenes.Load("Test");
    }
}
