/*
 * Generates through the style in processType, which receives this generator first so that child
 * paths can start from its object. SetComponentValue is a separate, later step: it finds the
 * generated component by className, so the class must by then be compiled and added to this
 * object.
 */
using System.Reflection;

namespace VudIruv;

/// <summary>Generates a screen class in a chosen style.</summary>
public class CreateUIClass : BaseCreateUIClass
{
    public BaseUIClassProcess processType = new SimpleUIProcess();
    public string folderPath = "Assets/Game/Scripts/";
    public string templatePath = "ZunUITemplate.txt";

    public string TemplateName => Path.GetFileName(templatePath);

    public IEnumerable<Type> GetFilteredTypeList() => ClassProcess.StylesOf<BaseUIClassProcess>();

    /// <summary>Gives the generated component on this object the components that its fields were generated for.</summary>
    public void SetComponentValue()
    {
        if (SceneObject.GetComponent(className) is not { } generated) return;
        foreach (var field in generated.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            // Both the name and the simple type name must match. A field that a style renamed,
            // such as _start for the node start, is passed over and keeps its value.
            var node = nodeDatas.Find(each =>
                each.variableName == field.Name && each.component?.GetType().Name == field.FieldType.Name);
            // The match rules out a null component, whose type name would be null and equal no
            // field's.
            if (node is not null) field.SetValue(generated, node.component!.SceneObject.GetComponent(field.FieldType));
        }
    }

    protected override void OnCreateStart() => processType.Init(this);

    protected override void OnCreateClass() => WriteClass(folderPath, templatePath);

    protected override string OnGenerateVariable(ClassNodeData node) => processType.OnGenerateVariable(node);

    protected override string OnGenerateMethod(ClassNodeData node) => processType.OnGenerateMethod(node);

    protected override string OnGenerateBinding(ClassNodeData node) => processType.OnGenerateBinding(node);
}
