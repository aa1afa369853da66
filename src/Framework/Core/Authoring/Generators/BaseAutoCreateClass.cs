namespace VudIruv;

/// <summary>The base of generators of component classes.</summary>
public class BaseAutoCreateClass : ClassGenerator
{
    public List<ClassNodeData> nodeDatas = [];

    private protected override IEnumerable<ClassNodeData> Nodes => nodeDatas;
}
