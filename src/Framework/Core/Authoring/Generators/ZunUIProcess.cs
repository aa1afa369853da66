namespace VudIruv;

/// <summary>Gives a screen class private fields that it looks up by child path.</summary>
public class ZunUIProcess : BaseUIClassProcess
{
    public override string OnGenerateVariable(ClassNodeData node) => PrivateField(node);

    public override string OnGenerateMethod(ClassNodeData node) => GenerateSimpleMethod(node);

    public override string OnGenerateBinding(ClassNodeData node) => LookUpAndListen(node);
}
