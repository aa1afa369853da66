using System.Reflection;

namespace VudIruv.Tests;

public class ShortcutTests : TweenerTest
{
    // A target, then each shortcut with the member that it drives. A * stands for each axis.
    private static readonly (Type Target, string Shortcuts)[] Table =
    [
        (typeof(Camera), "Aspect Color=BackgroundColor FarClipPlane=FarClip NearClipPlane=NearClip FieldOfView"),
        (typeof(Camera), "OrthoSize=OrthographicSize PixelRect Rect=Viewport"),
        (typeof(SoundSource), "Volume Pitch"),
        (typeof(Light2D), "Color Intensity ShadowStrength"),
        (typeof(TrailRenderer), "Time=Duration"),
        (typeof(Transform), "Move=Position Move*=Position.* LocalMove=LocalPosition LocalMove*=LocalPosition.*"),
        (typeof(Transform), "Rotate=EulerAngles Rotate*=EulerAngles.* RotateQuaternion=Rotation Scale=LocalScale"),
        (typeof(Transform), "LocalRotate=LocalEulerAngles LocalRotate*=LocalEulerAngles.* LocalRotateQuaternion=LocalRotation"),
        (typeof(Transform), "Scale*=LocalScale.*"),
        (typeof(SpriteRenderer), "Color Fade=Color.A"),
        (typeof(CanvasGroup), "Fade=Alpha"),
        (typeof(Image), "Color Fade=Color.A FillAmount"),
        (typeof(TextureImage), "UVRect=UvRect UVRectX=UvRect.X UVRectY=UvRect.Y UVRectW=UvRect.Width UVRectH=UvRect.Height"),
        (typeof(LayoutElement), "FlexibleSize MinSize PreferredSize"),
        (typeof(Outline), "Color=EffectColor Fade=EffectColor.A EffectDistance"),
        (typeof(RectTransform), "AnchorPos=AnchoredPosition AnchorPosX=AnchoredPosition.X AnchorPosY=AnchoredPosition.Y"),
        (typeof(RectTransform), "AnchorPos3D=LocalPosition AnchorPos3D*=LocalPosition.* AnchorMax AnchorMin SizeDelta"),
        (typeof(ScrollView), "NormalizedPos=Position HorizontalNormalizedPos=Position.X VerticalNormalizedPos=Position.Y"),
        (typeof(Scrollbar), "Value Size"),
        (typeof(Slider), "Value"),
        (typeof(ZunUIProgressBar), "Value=value"),
    ];

    public static IEnumerable<object[]> Shortcuts =>
        from row in Table
        from entry in row.Shortcuts.Split(' ')
        from names in "XYZ".Select(axis => entry.Replace('*', axis)).Distinct().Select(each => each.Split('='))
        select new object[] { row.Target, names[0], names[^1] };

    [Theory]
    [MemberData(nameof(Shortcuts))]
    public void EveryFamilyDrivesTheSameMember(Type type, string name, string member)
    {
        var target = Make(type);
        var to = Find(typeof(TweenToShortCutExtensions), $"Tween{name}To", _ => true)!;
        var valueType = to.GetParameters()[2].ParameterType;
        var (a, b) = (Sample(valueType, 0.25f), Sample(valueType, 0.75f));

        AssertRun(to.Invoke(null, [target, 1, a]), Read(target, member), a);
        AssertRun(Find(typeof(TweenFromShortCutExtensions), $"Tween{name}From", _ => true)!.Invoke(null, [target, 1, b]), b, a);

        var recordName = TweenClassCreateTool.GetParamTypeStr(valueType);
        if (recordName == "") return;
        var withRecord = Find(typeof(TweenParamShortCutExtensions), $"Tween{name}", second => second.Name == recordName)!;
        dynamic record = Activator.CreateInstance(withRecord.GetParameters()[1].ParameterType)!;
        (record.fromValue, record.toValue) = ((dynamic)a, (dynamic)b);
        AssertRun(withRecord.Invoke(null, [target, (object)record]), a, b);

        MethodInfo? Find(Type family, string method, Func<Type, bool> fitsSecond) => Array.Find(family.GetMethods(), each =>
            each.Name == method && each.GetParameters() is [var first, var second, ..]
            && first.ParameterType.IsInstanceOfType(target) && fitsSecond(second.ParameterType));

        void AssertRun(object? tweener, object start, object end)
        {
            foreach (var (factor, expected) in new[] { (0, start), (1, end) })
            {
                ((ZunTweener)tweener!).Sample(factor, false);
                Assert.InRange(Vector4.Distance(Numbers(expected), Numbers(Read(target, member))), 0, 0.002f);
            }
        }
    }

    [Theory]
    [InlineData("Position", "LocalPosition")]
    [InlineData("Rotation", "LocalEulerAngles")]
    [InlineData("Scale", "LocalScale")]
    public void ShakesAndPunchesLeaveTheirMemberAndReturn(string name, string member)
    {
        var home = Read(Thing.Transform, member);
        foreach (var kind in new[] { "Shake", "Punch" })
        {
            typeof(TweenToShortCutExtensions).GetMethod($"Tween{kind}{name}To")!
                .Invoke(null, [Thing.Transform, 1, new Vector3(5)]);
            Ticks(2);
            Assert.NotEqual(home, Read(Thing.Transform, member));
            Ticks(8);
            Assert.Equal(home, Read(Thing.Transform, member));
        }
    }

    [Fact]
    public void TweensOfPartsLeaveTheRestToOthers()
    {
        var (rect, image) = (Thing.RectTransform, Thing.AddComponent<Image>());
        var sprite = Spawn<SpriteRenderer>();
        rect.Pivot = new Vector2(0.2f, 0.7f);
        rect.TweenPivotX(1, 0.8f);
        rect.TweenAnchorPosX(1, 0, 5);
        image.TweenFade(1, 1, 0.5f);
        Assert.NotSame(sprite.TweenFade(1, 1, 0), sprite.TweenColor(1, Color.Blue));
        Ticks(2);
        (rect.AnchoredPosition, image.Color) = (new Vector2(0, 3), Color.Red);
        Ticks(8);
        Assert.Equal((new Vector2(0.8f, 0.7f), new Vector2(5, 3)), (rect.Pivot, rect.AnchoredPosition));
        Assert.Equal((new Color(1, 0, 0, 0.5f), Color.Blue), (image.Color, sprite.Color));
    }

    [Fact]
    public void ARecordGovernsTheWholeRun()
    {
        Time.Scale = 0.5f;
        Thing.Transform.TweenLocalMoveX(new FloatTweenParam
        {
            toValue = 16,
            duration = 0.25f,
            delay = 0.1f,
            ignoreTimeScale = false,
            easeMethod = EaseMethod.easeInQuad,
            style = ZunTweener.Style.PingPong,
        });
        foreach (var x in new[] { 0, 1, 4, 9, 16, 9 })
        {
            Ticks();
            Assert.Equal(x, Place.X, 0.001);
        }
    }

    [Fact]
    public void TheGeneratorsTemplatesGiveTheCodeThatIsCommitted()
    {
        var tool = new TweenClassCreateTool();
        AssertHolds("TweenToShortCutExtensions", tool.toClassTemp, tool.toTemp, "TweenMove", "Transform", "Vector3", "Position");
        AssertHolds("TweenParamShortCutExtensions", tool.classTemp, tool.temp, "TweenFade", "Graphic", "FloatTweenParam");

        static void AssertHolds(string name, string frame, string shortcut, params object[] names)
        {
            var source = File.ReadAllText($"{RepositoryRoot}/src/Framework/Presentation/Tweeners/Shortcuts/{name}.cs");
            Assert.Contains(string.Format(null, shortcut, names), source);
            Assert.EndsWith(frame.Split("{0}")[1], source);
        }
    }

    private static object Read(object owner, string path) => path.Split('.').Aggregate(owner, (each, name) =>
        each.GetType().GetField(name)?.GetValue(each) ?? each.GetType().GetProperty(name)!.GetValue(each)!);

    private static object Sample(Type type, float n) =>
        new object[]
        {
            n, new Vector2(n, n / 2), new Vector3(n, 2 * n, 3 * n), new Color(n, n / 2, n / 3, n / 4),
            new Rect(n, n / 2, n / 3, n / 4), Quaternion.FromEuler(new Vector3(0, 0, 100 * n)),
        }.Single(type.IsInstanceOfType);

    private static Vector4 Numbers(object value) => value switch
    {
        Vector2 vector => vector.AsVector4(),
        Vector3 vector => vector.AsVector4(),
        Color color => color.Channels,
        Rect rect => new Vector4(rect.X, rect.Y, rect.Width, rect.Height),
        Quaternion rotation => rotation.AsVector4(),
        _ => new Vector4((float)value),
    };

    private Component Make(Type type)
    {
        // Under a parent that is moved and turned, world and local values differ.
        var parent = new SceneObject().Transform;
        (parent.LocalPosition, parent.LocalAngle) = (new Vector3(3, 2, 1), 30);
        if (type == typeof(Transform)) return new SceneObject(parent: parent).Transform;
        if (type != typeof(ScrollView)) return Thing.GetComponent(type) ?? Thing.AddComponent(type);

        var content = new SceneObject(parent: Thing.Transform, isRect: true).RectTransform;
        (Thing.RectTransform.Size, content.Size) = (new Vector2(100), new Vector2(500));
        return Thing.AddComponent<ScrollView>(view => (view.Content, view.Horizontal) = (content, true));
    }
}
