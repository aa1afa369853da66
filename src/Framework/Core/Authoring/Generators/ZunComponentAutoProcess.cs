namespace VudIruv;

/// <summary>Gives a component class private fields that it looks up by child path.</summary>
public class ZunComponentAutoProcess : BaseAutoClassProcess
{
    public override string OnGenerateVariable(ClassNodeData node) => PrivateField(node);

    public override string OnGenerateMethod(ClassNodeData node) => GenerateSimpleMethod(node);

    public override string OnGenerateBinding(ClassNodeData node) => LookUpAndListen(node);
}
