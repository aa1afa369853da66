namespace VudIruv;

/// <summary>Gives a component class public fields, for content to set.</summary>
public class SimpleAutoProcess : BaseAutoClassProcess
{
    public override string OnGenerateVariable(ClassNodeData node) => GenerateSimpleVariable(node);

    public override string OnGenerateMethod(ClassNodeData node) => GenerateSimpleMethod(node);

    public override string OnGenerateBinding(ClassNodeData node) =>
        node.bindMethodName == "" ? "" : Listen(node, node.variableName);
}
