/*
 * Checks the Tween shortcuts on components: which member they drive, between which values, and
 * with what kind of tweener and options. A theory fed from Table finds the To, From and record
 * forms by reflection, and the facts cover shakes, beziers, controls, records and destroyed
 * targets. Many runs are judged through Sample, which applies a factor directly, and the rest let
 * time pass with Ticks. Make builds a target, Sample (the helper here) a value to aim at, Read
 * follows a member path, and Numbers turns values into vectors that can be compared. One test
 * instead compares committed source text with the generator's templates.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using static VudIruv.TweenClassType;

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

    /// <summary>
    /// Turns each entry into test cases of target type, shortcut name and member path.
    /// "Move*=Position.*" becomes MoveX with Position.X, and likewise for Y and Z. An entry without
    /// a star comes out three times the same, which Distinct reduces to one. Without an equals sign
    /// the split has a single part, so the first and the last are the same and the shortcut bears
    /// its member's name, as in "Volume".
    /// </summary>
    public static IEnumerable<object[]> Shortcuts =>
        from row in Table
        from entry in row.Shortcuts.Split(' ')
        from names in "XYZ".Select(axis => entry.Replace('*', axis)).Distinct().Select(each => each.Split('='))
        select new object[] { row.Target, names[0], names[^1] };

    /// <summary>
    /// Runs the three forms one after another on the same target, and each relies on where the one
    /// before it ended. To goes from the present value to a; From starts at b and ends at the value
    /// it found, which is a by then; the record form names both of its ends. Changing the order
    /// changes the values to expect.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shortcuts))]
    public void EveryFamilyDrivesTheSameMember(Type type, string name, string member)
    {
        var target = Make(type);
        // The parameters are target, duration and value, so the third one tells which type of
        // value the shortcut takes.
        var to = Find(typeof(TweenToShortCutExtensions), $"Tween{name}To", _ => true)!;
        var valueType = to.GetParameters()[2].ParameterType;
        var (a, b) = (Sample(valueType, 0.25f), Sample(valueType, 0.75f));

        // The arguments are evaluated from left to right, so the member is read after the tweener
        // is made but before it is sampled. Creating a To tweener must therefore not move the
        // member yet.
        AssertRun(to.Invoke(null, [target, 1, a]), Read(target, member), a);
        AssertRun(Find(typeof(TweenFromShortCutExtensions), $"Tween{name}From", _ => true)!.Invoke(null, [target, 1, b]), b, a);

        var recordName = TweenClassCreateTool.GetParamTypeStr(valueType);
        // An empty name means that there is no record for this type of value, so the case ends
        // with the To and From forms.
        if (recordName == "") return;
        // The record form shares its name with the overloads that take a duration, so only the
        // type of the second parameter tells them apart.
        var withRecord = Find(typeof(TweenParamShortCutExtensions), $"Tween{name}", second => second.Name == recordName)!;
        // The record's type is known only at run time; dynamic lets its two values be set without
        // one branch for each type.
        dynamic record = Activator.CreateInstance(withRecord.GetParameters()[1].ParameterType)!;
        (record.fromValue, record.toValue) = ((dynamic)a, (dynamic)b);
        AssertRun(withRecord.Invoke(null, [target, (object)record]), a, b);

        // Several targets have a shortcut of the same name, such as Fade on a CanvasGroup, an
        // Image and an Outline, so the first parameter has to accept the target. IsInstanceOfType
        // also accepts a shortcut that is declared for a base class. The list pattern passes over
        // methods with fewer than two parameters, and the result is null if nothing fits.
        MethodInfo? Find(Type family, string method, Func<Type, bool> fitsSecond) => Array.Find(family.GetMethods(), each =>
            each.Name == method && each.GetParameters() is [var first, var second, ..]
            && first.ParameterType.IsInstanceOfType(target) && fitsSecond(second.ParameterType));

        void AssertRun(object? tweener, object start, object end)
        {
            foreach (var (factor, expected) in new[] { (0, start), (1, end) })
            {
                ((ZunTweener)tweener!).Sample(factor, false);
                // The distance leaves room for rounding, which rotations need when they are set
                // and read back as angles. A lone float fills all four components in Numbers,
                // which doubles its difference, so its real tolerance is 0.001.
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
            // Invoke fills in no optional parameters, so these methods have to take exactly the
            // target, the duration and the strength.
            typeof(TweenToShortCutExtensions).GetMethod($"Tween{kind}{name}To")!
                .Invoke(null, [Thing.Transform, 1, new Vector3(5)]);
            Ticks(2);
            Assert.NotEqual(home, Read(Thing.Transform, member));
            Ticks(8);
            // Ten ticks are more than the one second of the run. The return has to be exact, also
            // because the punch starts from where the shake left the member.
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
        // Both tweens run on one sprite, so the fade mustn't be turned into the colour tween by
        // reuse. At the end the sprite is plain blue, although the fade aims at an alpha of 0.
        Assert.NotSame(sprite.TweenFade(1, 1, 0), sprite.TweenColor(1, Color.Blue));
        // Other code writes the untouched parts in the middle of the run. A tweener that had
        // stored the whole value at its start would put back y = 0 and the old colour, but these
        // changes have to last to the end.
        Ticks(2);
        (rect.AnchoredPosition, image.Color) = (new Vector2(0, 3), Color.Red);
        Ticks(8);
        Assert.Equal((new Vector2(0.8f, 0.7f), new Vector2(5, 3)), (rect.Pivot, rect.AnchoredPosition));
        Assert.Equal((new Color(1, 0, 0, 0.5f), Color.Blue), (image.Color, sprite.Color));
    }

    [Fact]
    public void EachControlDoesWhatItsNameSays()
    {
        (Action<Transform> Control, (bool Enabled, bool Paused, bool Forward, float Factor) State)[] cases =
        [
            (t => t.TweenStop(), (false, false, true, 0.5f)),
            (t => t.TweenStop(true), (false, false, true, 0)),
            (t => t.TweenFlip(), (true, false, false, 0.5f)),
            (t => t.TweenPause(), (true, true, true, 0.5f)),
            (t => { t.TweenPause(); t.TweenUnPause(); }, (true, false, true, 0.5f)),
            (t => t.TweenTogglePause(), (true, true, true, 0.5f)),
            (t => { t.TweenStop(); t.TweenPlay(); }, (true, false, true, 0.5f)),
            (t => t.TweenRestart(), (true, false, true, 0)),
            (t => t.TweenTogglePlay(), (false, false, true, 0.5f)),
            (t => t.TweenGoto(0.25f), (true, false, true, 0.25f)),
        ];
        foreach (var (control, state) in cases)
        {
            // Each case has an object of its own, so that no control acts on the state that an
            // earlier one left. The controls are given only the transform and have to find the
            // tweener through it.
            var transform = new SceneObject().Transform;
            var tweener = transform.TweenLocalMoveX(1, 0, 8)!;
            // Four ticks bring the run to a factor of 0.5, the value that a control must keep
            // unless it rewinds or jumps. No tick follows the control, so the state is exactly
            // what the call left. A paused tweener stays enabled, which is what sets it apart from
            // a stopped one.
            Ticks(4);
            control(transform);
            Assert.Equal(state, (tweener.Enabled, tweener.IsPause, tweener.IsForward, tweener.tweenFactor));
        }
    }

    [Fact]
    public void ARecordGovernsTheWholeRun()
    {
        // Unscaled, a tick is 0.125 s; at this scale it counts as 0.0625 s, a quarter of the
        // duration. That holds only because the record turns ignoreTimeScale off.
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
        // After the first tick 0.0625 s have passed, less than the delay of 0.1 s, so x is still
        // 0. From the second tick on the factor grows by 0.25, and the squared easing gives 16 *
        // 0.0625 = 1, then 4, 9 and 16. PingPong then turns back to a factor of 0.75, which is 9
        // again.
        foreach (var x in new[] { 0, 1, 4, 9, 16, 9 })
        {
            Ticks();
            Assert.Equal(x, Place.X, 0.001);
        }
    }

    /// <summary>
    /// Reads the committed shortcut sources from the repository, so a change to the templates or a
    /// hand edit of those files fails here until both agree again.
    /// </summary>
    [Fact]
    public void TheGeneratorsTemplatesGiveTheCodeThatIsCommitted()
    {
        var tool = new TweenClassCreateTool();
        AssertHolds("TweenToShortCutExtensions", tool.toClassTemp, tool.toTemp,
            ["TweenMove", "Transform", "Vector3", "target.Position"],
            ["TweenColor", "LineRenderer", "Color2", "new Color2(target.StartColor, target.EndColor)"]);
        AssertHolds("TweenParamShortCutExtensions", tool.classTemp, tool.temp, ["TweenFade", "Graphic", "FloatTweenParam"]);

        static void AssertHolds(string name, string frame, string shortcut, params string[][] shortcuts)
        {
            var source = File.ReadAllText($"{RepositoryRoot}/src/Framework/Presentation/Tweeners/Shortcuts/{name}.cs");
            // The frame is the code around the shortcuts, and its {0} marks where they go. The
            // head and tail are the text before and after it.
            var (head, tail) = (frame.Split("{0}")[0], frame.Split("{0}")[1]);
            Assert.StartsWith(head, source);
            Assert.EndsWith(tail, source);
            foreach (var names in shortcuts) Assert.Contains(string.Format(null, shortcut, names), source);

            // Between the two, every shortcut is the template filled in, and there is nothing else.
            var seen = new HashSet<string>();
            // Builds a pattern from the template. Regex.Escape puts a backslash before an opening
            // brace but not before a closing one, so slot 0 appears as \{0}. The first time a slot
            // is met it becomes a named group, and after that a back reference, so that a repeated
            // slot must hold the same text each time. Slots have a single digit, and the dot keeps
            // their text on one line.
            var pattern = Regex.Replace(Regex.Escape(shortcut), @"\\\{(\d)}", slot =>
                seen.Add(slot.Groups[1].Value) ? $"(?<s{slot.Groups[1].Value}>.+?)" : $@"\k<s{slot.Groups[1].Value}>");
            // Fills the template again from the captured texts. This counts on the slots being
            // numbered from 0 without gaps, since the number of slots seen sets the range of
            // indexes.
            var filled = Regex.Matches(source, pattern).Select(member =>
                string.Format(null, shortcut, [.. Enumerable.Range(0, seen.Count).Select(i => member.Groups[$"s{i}"].Value)]));
            // Comparing the whole text also catches what the pattern passed over: a shortcut that
            // doesn't fit the template is missing from the joined text, so the two differ.
            Assert.Equal(source, head + string.Join("\n\n", filled) + tail);
        }
    }

    /// <summary>
    /// Holds each shortcut to a tweener class, a kind and a set of options. When a property is
    /// added or its tweener changes, its line here has to follow. Many calls share one transform or
    /// rect, so a tweener that wrongly carried options over from an earlier call would show up as
    /// well.
    /// </summary>
    [Fact]
    public void EachPropertyHasItsOwnKindOfTweenerAndOptions()
    {
        var (camera, source, light, line, trail) =
            (Spawn<Camera>(), Spawn<SoundSource>(), Spawn<Light2D>(), Spawn<LineRenderer>(), Spawn<TrailRenderer>());
        var (transform, canvas, renderers, sprite) =
            (new SceneObject().Transform, Ui<ZunCanvasGroup>(), Spawn<ZunRendererGroup>(), Spawn<SpriteRenderer>());
        var (group, image, raw, layout, outline) = (Ui<CanvasGroup>(), Ui<Image>(), Ui<TextureImage>(), Ui<LayoutElement>(),
            Ui<Outline>());
        var (rect, view, scrollbar, slider, bar) = (new SceneObject(isRect: true).RectTransform,
            (ScrollView)Make(typeof(ScrollView)), Ui<Scrollbar>(), Ui<Slider>(), Ui<ZunUIProgressBar>());
        // Mismatches are collected and reported together at the end, so one run lists them all and
        // doesn't stop at the first.
        var wrong = new List<string>();

        Expect(camera.TweenAspect(1, 0, 1), cameraAspect, typeof(FloatTweener));
        Expect(camera.TweenColor(1, default, Color.Red), cameraColor, typeof(ColorTweener));
        Expect(camera.TweenFarClipPlane(1, 0, 1), farClipPlane, typeof(FloatTweener));
        Expect(camera.TweenNearClipPlane(1, 0, 1), nearClipPlane, typeof(FloatTweener));
        Expect(camera.TweenFieldOfView(1, 0, 1), fieldOfView, typeof(FloatTweener));
        Expect(camera.TweenOrthoSize(1, 0, 1), orthoSize, typeof(FloatTweener));
        Expect(camera.TweenPixelRect(1, default, default), pixelRect, typeof(RectTweener));
        Expect(camera.TweenRect(1, default, default), cameraRect, typeof(RectTweener));
        Expect(source.TweenVolume(1, 0), volume, typeof(FloatTweener));
        Expect(source.TweenVolume(1, 0, 1), volume, typeof(FloatTweener));
        Expect(source.TweenPitch(1, 2), pitch, typeof(FloatTweener));
        Expect(source.TweenPitch(1, 1, 2), pitch, typeof(FloatTweener));
        Expect(light.TweenColor(1, default, Color.Red), color, typeof(ColorTweener));
        Expect(light.TweenIntensity(1, 0, 1), intensity, typeof(FloatTweener));
        Expect(light.TweenShadowStrength(1, 0, 1), shadowStrength, typeof(FloatTweener));
        Expect(line.TweenColor(1, default, default), color, typeof(Color2Tweener));
        Expect(trail.TweenResize(1, 0, 0), resize, typeof(Vector2Tweener));
        Expect(trail.TweenTime(1, 0, 1), time, typeof(FloatTweener));

        Expect(transform.TweenMove(1, default, Vector3.One, true), position, typeof(Vector3Tweener), "snapping");
        // A single axis of a position still uses the Vector3 tweener, held to that axis by its
        // constraint. The axis is listed before snapping because the options come in the order in
        // which their fields are returned.
        Expect(transform.TweenMoveX(1, 0, 1, true), positionX, typeof(Vector3Tweener), "X snapping");
        Expect(transform.TweenMoveY(1, 0, 1, true), positionY, typeof(Vector3Tweener), "Y snapping");
        Expect(transform.TweenMoveZ(1, 0, 1, true), positionZ, typeof(Vector3Tweener), "Z snapping");
        Expect(transform.TweenLocalMove(1, default, Vector3.One, true), localPosition, typeof(Vector3Tweener), "snapping");
        Expect(transform.TweenLocalMoveX(1, 0, 1, true), localPositionX, typeof(Vector3Tweener), "X snapping");
        Expect(transform.TweenLocalMoveY(1, 0, 1, true), localPositionY, typeof(Vector3Tweener), "Y snapping");
        Expect(transform.TweenLocalMoveZ(1, 0, 1, true), localPositionZ, typeof(Vector3Tweener), "Z snapping");
        Expect(transform.TweenRotate(1, default, Vector3.One), rotation, typeof(QuaternionTweener));
        // A single angle is tweened as a float, unlike the whole rotation, which is a quaternion.
        // No axis constraint shows here; the kind alone tells the axes apart.
        Expect(transform.TweenRotateX(1, 0, 1), rotationX, typeof(FloatTweener));
        Expect(transform.TweenRotateY(1, 0, 1), rotationY, typeof(FloatTweener));
        Expect(transform.TweenRotateZ(1, 0, 1), rotationZ, typeof(FloatTweener));
        Expect(transform.TweenRotateQuaternion(1, default, Quaternion.Identity), rotation, typeof(QuaternionTweener));
        Expect(transform.TweenLocalRotate(1, default, Vector3.One), localRotation, typeof(QuaternionTweener));
        Expect(transform.TweenLocalRotateX(1, 0, 1), localRotationX, typeof(FloatTweener));
        Expect(transform.TweenLocalRotateY(1, 0, 1), localRotationY, typeof(FloatTweener));
        Expect(transform.TweenLocalRotateZ(1, 0, 1), localRotationZ, typeof(FloatTweener));
        Expect(transform.TweenLocalRotateQuaternion(1, default, Quaternion.Identity), localRotation, typeof(QuaternionTweener));
        Expect(transform.TweenScale(1, default, Vector3.One), scale, typeof(Vector3Tweener));
        Expect(transform.TweenScale(1, 0, 1), scale, typeof(Vector3Tweener));
        Expect(transform.TweenScaleX(1, 0, 1), scaleX, typeof(Vector3Tweener), "X");
        Expect(transform.TweenScaleY(1, 0, 1), scaleY, typeof(Vector3Tweener), "Y");
        Expect(transform.TweenScaleZ(1, 0, 1), scaleZ, typeof(Vector3Tweener), "Z");
        Expect(transform.TweenLookAt(1, Vector3.One), rotation, typeof(QuaternionTweener));

        // A punch sets no snapping of its own, and would keep that of a shake before it.
        Expect(transform.TweenPunchScale(1, default, Vector3.One), scale, typeof(Vector3ArrayTweener));
        Expect(transform.TweenShakeScale(1, default, Vector3.One, snapping: true), scale, typeof(Vector3ArrayTweener), "snapping");
        Expect(transform.TweenPunchRotation(1, default, Vector3.One), localRotation, typeof(Vector3ArrayTweener));
        Expect(transform.TweenShakeRotation(1, default, Vector3.One), localRotation, typeof(Vector3ArrayTweener));
        Expect(transform.TweenShakePosition(1, default, Vector3.One, snapping: true), localPosition,
            typeof(Vector3ArrayTweener), "snapping");
        Expect(transform.TweenPunchPosition(1, default, Vector3.One, snapping: true), localPosition,
            typeof(Vector3ArrayTweener), "snapping");
        Expect(transform.TweenBezierPosition(1, default, default, default, Vector3.One), position, typeof(BezierTweener));
        Expect(transform.TweenBezierLocalPosition(1, default, default, default, Vector3.One), localPosition,
            typeof(BezierTweener));

        Expect(canvas.TweenFade(1, 0, 1), alpha, typeof(FloatTweener));
        Expect(renderers.TweenFade(1, 0, 1), alpha, typeof(FloatTweener));
        Expect(renderers.TweenColor(1, default, Color.Red), color, typeof(ColorTweener));

        var go = transform.SceneObject;
        // These start from a plain value and hand each step to a callback, so there is no member
        // to drive. The object passed in only carries the tweener.
        Expect(0f.TweenTo(go, 1, 1, _ => { }), floatTween, typeof(FloatTweener));
        Expect(0.TweenTo(go, 1, 1, _ => { }), intTween, typeof(IntTweener));
        Expect(Color.Red.TweenTo(go, 1, Color.Blue, _ => { }), colorValueTween, typeof(ColorTweener));
        Expect(default(Rect).TweenTo(go, 1, default, _ => { }), rectValueTween, typeof(RectTweener));
        Expect(Vector2.Zero.TweenTo(go, 1, Vector2.One, _ => { }), vector2Tween, typeof(Vector2Tweener));
        Expect(Vector3.Zero.TweenTo(go, 1, Vector3.One, _ => { }), vector3Tween, typeof(Vector3Tweener));

        Expect(sprite.TweenColor(1, default, Color.Red), color, typeof(ColorTweener));
        Expect(sprite.TweenColor(1, Color.Blue), color, typeof(ColorTweener));
        // A sprite has no alpha member apart from its colour, so a fade is a colour tween limited
        // to the alpha channel. Targets with an alpha of their own, such as a CanvasGroup, use a
        // float tweener and no option.
        Expect(sprite.TweenFade(1, 0), alpha, typeof(ColorTweener), "alphaOnly");
        Expect(sprite.TweenFade(1, 1, 0), alpha, typeof(ColorTweener), "alphaOnly");
        Expect(group.TweenFade(1, 0, 1), alpha, typeof(FloatTweener));
        Expect(image.TweenColor(1, default, Color.Red), color, typeof(ColorTweener));
        Expect(image.TweenFade(1, 0, 1), alpha, typeof(ColorTweener), "alphaOnly");
        Expect(image.TweenFillAmount(1, 0, 1), fillAmount, typeof(FloatTweener));
        Expect(raw.TweenUVRect(1, default, default), uvRect, typeof(RectTweener));
        Expect(raw.TweenUVRectX(1, 0, 1), uvRectX, typeof(FloatTweener));
        Expect(raw.TweenUVRectY(1, 0, 1), uvRectY, typeof(FloatTweener));
        Expect(raw.TweenUVRectW(1, 0, 1), uvRectW, typeof(FloatTweener));
        Expect(raw.TweenUVRectH(1, 0, 1), uvRectH, typeof(FloatTweener));
        Expect(layout.TweenFlexibleSize(1, default, Vector2.One, true), flexible, typeof(Vector2Tweener), "snapping");
        Expect(layout.TweenMinSize(1, default, Vector2.One, true), minSize, typeof(Vector2Tweener), "snapping");
        Expect(layout.TweenPreferredSize(1, default, Vector2.One, true), preferredSize, typeof(Vector2Tweener), "snapping");
        Expect(outline.TweenColor(1, default, Color.Red), color, typeof(ColorTweener));
        Expect(outline.TweenFade(1, 0, 1), alpha, typeof(ColorTweener), "alphaOnly");
        Expect(outline.TweenEffectDistance(1, default, Vector2.One), scale, typeof(Vector2Tweener));
        Expect(rect.TweenAnchorPos(1, default, Vector2.One, true), anchoredPosition, typeof(Vector2Tweener), "snapping");
        Expect(rect.TweenAnchorPosX(1, 0, 1, true), anchorPosX, typeof(Vector2Tweener), "X snapping");
        Expect(rect.TweenAnchorPosY(1, 0, 1, true), anchorPosY, typeof(Vector2Tweener), "Y snapping");
        Expect(rect.TweenAnchorPos3D(1, default, Vector3.One, true), anchorPos3D, typeof(Vector3Tweener), "snapping");
        Expect(rect.TweenAnchorPos3DX(1, 0, 1, true), anchorPos3DX, typeof(Vector3Tweener), "X snapping");
        Expect(rect.TweenAnchorPos3DY(1, 0, 1, true), anchorPos3DY, typeof(Vector3Tweener), "Y snapping");
        Expect(rect.TweenAnchorPos3DZ(1, 0, 1, true), anchorPos3DZ, typeof(Vector3Tweener), "Z snapping");
        Expect(rect.TweenAnchorMax(1, default, Vector2.One, true), anchorMax, typeof(Vector2Tweener), "snapping");
        Expect(rect.TweenAnchorMin(1, default, Vector2.One, true), anchorMin, typeof(Vector2Tweener), "snapping");
        Expect(rect.TweenPivot(1, Vector2.One), pivot, typeof(Vector2Tweener));
        Expect(rect.TweenPivotX(1, 1), pivotX, typeof(Vector2Tweener), "X");
        Expect(rect.TweenPivotY(1, 1), pivotY, typeof(Vector2Tweener), "Y");
        Expect(rect.TweenSizeDelta(1, default, Vector2.One, true), sizeDelta, typeof(Vector2Tweener), "snapping");
        Expect(view.TweenNormalizedPos(1, default, Vector2.One, true), normalizedPos, typeof(Vector2Tweener), "snapping");
        Expect(view.TweenHorizontalNormalizedPos(1, 0, 1), horizontalNormalizedPos, typeof(FloatTweener));
        Expect(view.TweenVerticalNormalizedPos(1, 0, 1), verticalNormalizedPos, typeof(FloatTweener));
        Expect(scrollbar.TweenValue(1, 0, 1), scrollValue, typeof(FloatTweener));
        Expect(scrollbar.TweenSize(1, 0, 1), scrollValue, typeof(FloatTweener));
        Expect(slider.TweenValue(1, 0, 1), sliderValue, typeof(FloatTweener));
        Expect(bar.TweenValue(1, 0, 1), sliderValue, typeof(FloatTweener));
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));

        // Records a mismatch between the tweener and the class, kind and options expected of it.
        // The compiler fills in call with the source text of the first argument, so the message
        // shows the failing shortcut as it is written above. A null tweener isn't collected but
        // throws at once.
        void Expect(ZunTweener? tweener, TweenClassType kind, Type type, string options = "",
            [CallerArgumentExpression(nameof(tweener))] string call = "")
        {
            // The tweener classes differ in the type of their options, so both fields are read by
            // reflection.
            var settings = tweener!.GetType().GetField("plugOptions")!.GetValue(tweener)!;
            // Lists only what is switched on: a true flag by its field name, and an axis
            // constraint other than None by its value. Fields of other types, such as the
            // durations of a shake, are left out.
            var set = string.Join(' ', settings.GetType().GetFields().Select(field => (field.Name, Value: field.GetValue(settings)))
                .Where(each => each.Value is true or AxisConstraint and not AxisConstraint.None)
                .Select(each => each.Value is AxisConstraint axis ? axis.ToString() : each.Name));
            var got = (tweener.GetType().Name, tweener.GetType().GetField("tweenClassType")!.GetValue(tweener), set);
            if (!got.Equals((type.Name, kind, options))) wrong.Add($"{call} gives {got}");
        }
    }

    [Fact]
    public void ABezierTakesItsHandlesAsOffsetsAndALookItsAnglesAsARotation()
    {
        // Taken as points, these handles would put the middle of the curve at x = 0.5.
        var (up, across) = (new Vector3(0, 4, 0), new Vector3(4, 0, 0));
        var (transform, child) = (Thing.Transform, (Transform)Make(typeof(Transform)));
        transform.TweenBezierPosition(1, default, up, up, across)!.Sample(0.5f, false);
        child.TweenBezierLocalPosition(1, default, up, up, across)!.Sample(0.5f, false);
        // As offsets the handles stand at (0, 4) and (4, 4), so halfway x = 1.5 + 0.5 and y = 1.5
        // + 1.5. The child's parent is moved and turned, so the same numbers in its local position
        // show that this form doesn't work in world space.
        AssertNear(new Vector3(2, 3, 0), transform.Position);
        AssertNear(new Vector3(2, 3, 0), child.LocalPosition);

        child.TweenLookAt(1, new Vector3(0, 0, 90))!.Sample(1, false);
        // The vector is taken as Euler angles and not as a point to face. A dot product near 1
        // means the same rotation, here in world space although the parent is turned by 30
        // degrees.
        Assert.True(Quaternion.Dot(Quaternion.FromEuler(new Vector3(0, 0, 90)), child.Rotation) > 0.9999f, $"{child.Rotation}");
    }

    [Fact]
    public void ShakesAndPunchesHandTheirShapeToTheFactory()
    {
        var transform = Thing.Transform;
        var fading = (Vector3ArrayTweener)transform.TweenShakePosition(2, default, Vector3.One, 4)!;
        var steady = (Vector3ArrayTweener)transform.TweenShakeScale(2, default, Vector3.One, 4, fadeOut: false)!;
        // Fading out gives the later jolts more time, in the ratio 1:2:3:4, so 2 s split into 0.2,
        // 0.4, 0.6 and 0.8. Without fading each gets 2 / 4 = 0.5. Either way the parts add up to
        // the duration.
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f], fading.plugOptions.durations!.Select(each => MathF.Round(each, 4)));
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f], steady.plugOptions.durations!.Select(each => MathF.Round(each, 4)));

        var punch = (Vector3ArrayTweener)transform.TweenPunchRotation(2, Vector3.UnitX, new Vector3(0, 2, 0), 4, 0.5f)!;
        Assert.Equal(Vector3.UnitX, punch.startValue);
        // The numbers fit a strength that falls by 0.5 a step, as 2, 1.5 and 1, with the backward
        // swing scaled by the last argument: -1.5 * 0.5 = -0.75. The last step is 0, which ends
        // the punch where it began.
        Assert.Equal([2, -0.75f, 1, 0], punch.endValue.Select(each => each.Y));

        // From a record, the to value is the strength, and the other settings are the defaults.
        var shake = (Vector3ArrayTweener)transform.TweenShakePosition(
            new Vector3TweenParam { fromValue = Vector3.UnitX, toValue = new Vector3(0.3f, 0.3f, 0) })!;
        Assert.Equal((Vector3.UnitX, 10), (shake.startValue, shake.endValue.Length));
        Assert.True(shake.plugOptions.durations![0] < shake.plugOptions.durations[^1], "It fades out.");
        // The jolts are held to the range that the strength allows and not to fixed values. An
        // axis without strength must not move at all.
        Assert.All(shake.endValue, jolt => Assert.True(jolt is { X: >= -0.3f and <= 0.3f, Z: 0 }, $"{jolt}"));
    }

    [Fact]
    public void TwoEndedPropertiesMoveBothEnds()
    {
        var line = Spawn<LineRenderer>(each => (each.StartColor, each.EndColor) = (Color.Red, Color.Blue));
        line.TweenColorTo(1, new Color2(Color.Black, Color.White))!.Sample(1, false);
        Assert.Equal((Color.Black, Color.White), (line.StartColor, line.EndColor));
        // The From tweener takes its end from the line as it is now, black and white, so it must
        // be made before the sample at 0 paints both ends green.
        var back = line.TweenColorFrom(1, new Color2(Color.Green, Color.Green))!;
        back.Sample(0, false);
        Assert.Equal((Color.Green, Color.Green), (line.StartColor, line.EndColor));
        back.Sample(1, false);
        Assert.Equal((Color.Black, Color.White), (line.StartColor, line.EndColor));

        var trail = Spawn<TrailRenderer>(each => (each.StartWidth, each.EndWidth) = (1, 1));
        // The two values of this record aren't the start and end of the run. They are the start
        // width and the end width to arrive at, so the run begins at the trail's own widths of 1
        // and 1.
        var resize = trail.TweenResize(new FloatTweenParam { fromValue = 0.5f, toValue = 0.1f })!;
        resize.Sample(0, false);
        Assert.Equal((1f, 1f), (trail.StartWidth, trail.EndWidth));
        resize.Sample(1, false);
        Assert.Equal((0.5f, 0.1f), (trail.StartWidth, trail.EndWidth));
    }

    [Fact]
    public void AFillAmountEndsWithinItsRange()
    {
        var image = Thing.AddComponent<Image>();
        var up = (FloatTweener)image.TweenFillAmount(1, 1.5f, 1.5f)!;
        // Only the end is clamped to the range from 0 to 1: 1.5 becomes 1 and, below, -0.2 becomes
        // 0. The start keeps its 1.5.
        Assert.Equal((1.5f, 1f), (up.startValue, up.endValue));
        Assert.Equal(0, ((FloatTweener)image.TweenFillAmount(1, 1, -0.2f)!).endValue);
    }

    /// <summary>
    /// A record has to have the same defaults as a tweener component that has just been added, so
    /// that starting from a record changes nothing that wasn't set. If a default changes in one of
    /// them, it has to change in the other.
    /// </summary>
    [Fact]
    public void ARecordStartsAsAFreshTweenerDoesAndLendsItsCurve()
    {
        var (record, fresh) = (new ColorTweenParam(), Thing.AddComponent<TweenPosition>());
        Assert.Equal(
            (fresh.easeMethod, fresh.style, fresh.ignoreTimeScale, fresh.useFixedTime, fresh.delay, fresh.duration),
            (record.easeMethod, record.style, record.ignoreTimeScale, record.useFixedTime, record.delay, record.duration));
        Assert.Equal(fresh.animationCurve!.Keys, record.animationCurve!.Keys);
        // Each record has a curve of its own with equal keys, so that editing one doesn't change
        // the next.
        Assert.NotSame(record.animationCurve, new ColorTweenParam().animationCurve);

        var image = Thing.AddComponent<Image>(each => each.Color = Color.Red);
        var tweener = image.TweenColor(record)!;
        // The tweener uses the very curve object of the record, so a later edit of the record's
        // curve also reaches the running tweener.
        Assert.Same(record.animationCurve, tweener.animationCurve);
        tweener.Sample(0.5f, false);
        // The record leaves both colours at their default, and halfway the image has that colour
        // and no trace of its red. The start comes from the record, not from the target.
        Assert.Equal(default, image.Color);
    }

    [Fact]
    public void OnAnObjectThatIsGoneEveryFamilyGivesNothing()
    {
        // The components have to be fetched before the object is destroyed. The calls below then
        // get targets that exist in C# but whose object is gone, and each must log and return
        // null, not throw.
        var (transform, rect, sprite) = (Thing.Transform, Thing.RectTransform, Thing.AddComponent<SpriteRenderer>());
        Thing.DestroyNow();
        Assert.All(
            new[]
            {
                transform.TweenMoveX(1, 0, 1, true), transform.TweenShakePositionTo(1, Vector3.One), rect.TweenAnchorPosYFrom(1, 2),
                rect.TweenPivotX(1, 1), sprite.TweenFade(1, 0), transform.TweenLocalMove(new Vector3TweenParam()),
            },
            Assert.Null);
        ExpectError("Unable to add");
    }

    /// <summary>
    /// Follows a dotted path one name at a time: "Color.A" reads Color from the owner, then A from
    /// that colour. Fields are tried before properties because value types may have either. A name
    /// that is neither fails with a null reference.
    /// </summary>
    private static object Read(object owner, string path) => path.Split('.').Aggregate(owner, (each, name) =>
        each.GetType().GetField(name)?.GetValue(each) ?? each.GetType().GetProperty(name)!.GetValue(each)!);

    /// <summary>
    /// Picks the value of the wanted type; Single throws if the list has none, so a shortcut with a
    /// new type of value needs an entry here. The components differ from each other, so that
    /// mixed-up axes or channels show. For a rotation, 0.25 and 0.75 are turns of 25 and 75 degrees
    /// about z.
    /// </summary>
    private static object Sample(Type type, float n) =>
        new object[]
        {
            n, new Vector2(n, n / 2), new Vector3(n, 2 * n, 3 * n), new Color(n, n / 2, n / 3, n / 4),
            new Rect(n, n / 2, n / 3, n / 4), Quaternion.FromEuler(new Vector3(0, 0, 100 * n)),
        }.Single(type.IsInstanceOfType);

    /// <summary>
    /// Puts the supported types into one form, so that a single distance can compare them. Anything
    /// not listed is cast to float, and another type throws.
    /// </summary>
    private static Vector4 Numbers(object value) => value switch
    {
        Vector2 vector => vector.AsVector4(),
        Vector3 vector => vector.AsVector4(),
        Color color => color.Channels,
        Rect rect => new Vector4(rect.X, rect.Y, rect.Width, rect.Height),
        Quaternion rotation => rotation.AsVector4(),
        _ => new Vector4((float)value),
    };

    private static T Ui<T>() where T : Component, new() => new SceneObject(typeof(T).Name, isRect: true).AddComponent<T>();

    private Component Make(Type type)
    {
        // Under a parent that is moved and turned, world and local values differ.
        var parent = new SceneObject().Transform;
        (parent.LocalPosition, parent.LocalAngle) = (new Vector3(3, 2, 1), 30);
        if (type == typeof(Transform)) return new SceneObject(parent: parent).Transform;
        // Takes the component that the object already has, such as its RectTransform, and adds one
        // only if there is none.
        if (type != typeof(ScrollView)) return Thing.GetComponent(type) ?? Thing.AddComponent(type);

        // The content is five times as large as the view, which leaves 400 to scroll along each
        // axis; with equal sizes a normalized position would have no distance to stand for.
        // Horizontal is turned on so that the X position can be driven too.
        var content = new SceneObject(parent: Thing.Transform, isRect: true).RectTransform;
        (Thing.RectTransform.Size, content.Size) = (new Vector2(100), new Vector2(500));
        return Thing.AddComponent<ScrollView>(view => (view.Content, view.Horizontal) = (content, true));
    }
}
