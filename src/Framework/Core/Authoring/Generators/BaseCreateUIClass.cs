namespace VudIruv;

/// <summary>The base of generators of screen classes.</summary>
public class BaseCreateUIClass : ClassGenerator
{
    public List<UINodeData> nodeDatas = [];

    private protected override IEnumerable<ClassNodeData> Nodes => nodeDatas;
}
