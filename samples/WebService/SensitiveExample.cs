using TamselGameService;

namespace VudIruv.Samples;

/// <summary>Has the service replace, and then check for, the sensitive words of one sentence.</summary>
public class SensitiveExample : BaseObject
{
    private const string Sentence = "文明人说话要文明，不能说去你大爷的！";

    protected override void OnStart()
    {
        var form = new SensitiveWordPostForm(Sentence);
        Visitor.sensitive.ReplaceSensitiveWords(form, reply =>
            Log.Info($"当前是否有敏感词：{reply.data?.isDirty} 替换后的语句是：{reply.data?.content}"), Failed);
        Visitor.sensitive.CheckSensitiveWords(form, reply => Log.Info("当前是否有敏感词：" + reply.data?.isDirty), Failed);
    }

    private static void Failed(FailResponse failure) => Log.Info("请求失败：" + failure.message);
}
