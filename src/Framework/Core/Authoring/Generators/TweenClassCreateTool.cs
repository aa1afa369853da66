namespace VudIruv;

/// <summary>Generates the two classes of tween shortcuts. A subclass collects the shortcuts that go into them.</summary>
public class TweenClassCreateTool : Component
{
    /// <summary>Where the classes are written.</summary>
    public string folderPath = "Generated";

    /// <summary>One shortcut: {0} is the tweener's class, {1} the class of its parameters.</summary>
    public string temp = """
            public static {0} Play(this {0} tweener, {1} param)
            {
                CopySettings(tweener, param);
                (tweener.from, tweener.to) = (param.fromValue, param.toValue);
                tweener.PlayForward();
                return tweener;
            }
        """;

    public string classTemp = """
        namespace VudIruv;

        public static partial class TweenParamShortCutExtensions
        {
        {0}

            private static void CopySettings(ZunTweener tweener, BaseTweenerParam param)
            {
                tweener.easeMethod = param.easeMethod;
                tweener.style = param.style;
                tweener.animationCurve = param.animationCurve;
                tweener.ignoreTimeScale = param.ignoreTimeScale;
                tweener.useFixedTime = param.useFixedTime;
                tweener.delay = param.delay;
                tweener.duration = param.duration;
            }
        }

        """;

    /// <summary>One shortcut: {0} is the tweener's class, {1} the type of its value.</summary>
    public string toTemp = """
            public static {0} {0}To(this SceneObject target, {1} to, float duration) => {0}.Begin(target, duration, to);
        """;

    public string toClassTemp = """
        namespace VudIruv;

        public static partial class TweenToShortCutExtensions
        {
        {0}
        }

        """;

    [NotAuthored] public List<string> resultDatas = [];

    public static string GetParamTypeStr(Type type) =>
        type == typeof(float) ? "FloatTweenParam"
        : type == typeof(Vector3) || type == typeof(Rect) || type == typeof(Color) ? $"{type.Name}TweenParam"
        : "";

    public static string GetRealTypeStr(Type type) => type == typeof(float) ? "float" : type.Name;

    public void CreateParamClass()
    {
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
        if (GeneratedSource.Write(folderPath, fileName, tempText.Replace("{0}", string.Join("\n\n", data)))) Log.Info("创建完成");
    }

    protected virtual void CollectTypeByParam() { }

    protected virtual void CollectTypeByTo() { }
}
