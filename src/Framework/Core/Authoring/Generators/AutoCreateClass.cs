/*
 * Passes the generation steps that CreateClass runs through to the style in processType, then has
 * the filled template written. OnCreateStart must hand this generator to the style before any node
 * becomes text, because a style that looks its fields up by child path measures those paths from
 * the generator's own object.
 */
namespace VudIruv;

/// <summary>Generates a component class in a chosen style.</summary>
public class AutoCreateClass : BaseAutoCreateClass
{
    public BaseAutoClassProcess processType = new SimpleAutoProcess();
    public string folderPath = "Assets/Game/Scripts/UI";
    public string templatePath = "SimpleTemplate.txt";

    public string TemplateName => Path.GetFileName(templatePath);

    public IEnumerable<Type> GetFilteredTypeList() => ClassProcess.StylesOf<BaseAutoClassProcess>();

    protected override void OnCreateStart() => processType.Init(this);

    protected override void OnCreateClass() => WriteClass(folderPath, templatePath);

    protected override string OnGenerateVariable(ClassNodeData node) => processType.OnGenerateVariable(node);

    protected override string OnGenerateMethod(ClassNodeData node) => processType.OnGenerateMethod(node);

    protected override string OnGenerateBinding(ClassNodeData node) => processType.OnGenerateBinding(node);
}
