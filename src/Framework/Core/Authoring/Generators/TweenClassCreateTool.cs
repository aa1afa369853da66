/*
 * Builds the source of two static classes from text templates. CreateParamClass and CreateToClass
 * each empty resultDatas, call a collector that a subclass overrides, and hand the list to
 * WriteFile, which sets it into the class template. The collectors here add nothing, so this class
 * alone writes classes without shortcuts.
 */
namespace VudIruv;

/// <summary>Generates the two classes of tween shortcuts. A subclass collects the shortcuts that go into them.</summary>
public class TweenClassCreateTool : Component
{
    /// <summary>Where the classes are written.</summary>
    public string folderPath = "Generated";

    /// <summary>One shortcut: {0} is the two-value shortcut that it calls, {1} the target's class, {2} the record's.</summary>
    public string temp = """
            public static ZunTweener? {0}(this {1} target, {2} param) =>
                SetBaseParam(target.{0}(param.duration, param.fromValue, param.toValue), param);
        """;

    /// <summary>
    /// The marker {0} is filled by Replace and not by string.Format, so the braces of the code are
    /// written singly. Shortcuts made from temp call SetBaseParam, so the two templates must change
    /// together.
    /// </summary>
    public string classTemp = """
        namespace VudIruv;

        /// <summary>Starts the tween that an authored record describes. For a shake or a punch its to value is the strength.</summary>
        public static class TweenParamShortCutExtensions
        {
        {0}

            private static ZunTweener? SetBaseParam(ZunTweener? tweener, BaseTweenerParam tweenerParam)
            {
                if (tweener is null) return null;
                tweener.easeMethod = tweenerParam.easeMethod;
                tweener.style = tweenerParam.style;
                tweener.animationCurve = tweenerParam.animationCurve;
                tweener.ignoreTimeScale = tweenerParam.ignoreTimeScale;
                tweener.useFixedTime = tweenerParam.useFixedTime;
                tweener.delay = tweenerParam.delay;
                tweener.duration = tweenerParam.duration;
                return tweener;
            }
        }

        """;

    /// <summary>
    /// One shortcut: {0} and {1} as in <see cref="temp"/>, {2} the value's type, {3} what reads the present value from the
    /// target, such as <c>target.Position</c>.
    /// </summary>
    public string toTemp = """
            public static ZunTweener? {0}To(this {1} target, float duration, {2} toValue) =>
                target.{0}(duration, {3}, toValue);
        """;

    public string toClassTemp = """
        namespace VudIruv;

        /// <summary>
        /// Tweens a property from its present value to a given one. For a shake or a punch the given value is the strength.
        /// </summary>
        public static class TweenToShortCutExtensions
        {
        {0}
        }

        """;

    [NotAuthored] public List<string> resultDatas = [];

    /// <summary>
    /// A float needs its own case because its Type.Name is Single. The other three build on their
    /// name, so Vector3 gives Vector3TweenParam; an empty result means that there is no record for
    /// the type.
    /// </summary>
    public static string GetParamTypeStr(Type type) =>
        type == typeof(float) ? "FloatTweenParam"
        : type == typeof(Vector3) || type == typeof(Rect) || type == typeof(Color) ? $"{type.Name}TweenParam"
        : "";

    public static string GetRealTypeStr(Type type) => type == typeof(float) ? "float" : type.Name;

    public void CreateParamClass()
    {
        // Both runs share this list, so without clearing it the shortcuts of an earlier run would
        // end up in this class too.
        resultDatas.Clear();
        CollectTypeByParam();
        WriteFile(resultDatas, classTemp, "TweenParamShortCutExtensions");
    }

    public void CreateToClass()
    {
        resultDatas.Clear();
        CollectTypeByTo();
        WriteFile(resultDatas, toClassTemp, "TweenToShortCutExtensions");
    }

    public void WriteFile(List<string> data, string tempText, string fileName)
    {
        // Shortcuts are joined with a blank line between them. The message is logged only if the
        // file was written: Write returns false, for instance, when the existing file was edited
        // by hand.
        if (GeneratedSource.Write(folderPath, fileName, tempText.Replace("{0}", string.Join("\n\n", data)))) Log.Info("创建完成");
    }

    /// <summary>
    /// An override must add its finished shortcuts to resultDatas, which is written as soon as this
    /// returns.
    /// </summary>
    protected virtual void CollectTypeByParam() { }

    protected virtual void CollectTypeByTo() { }
}
