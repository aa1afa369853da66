namespace VudIruv;

/// <summary>One component that a generated class is to have a field for, and perhaps a handler.</summary>
public class ClassNodeData
{
    public string variableName = "";
    public Component? component;
    public bool autoBinding;
    public string bindMethodName = "";

    public bool IsCanAutoBinding => WidgetEvent is not null;

    /// <summary>The event that a handler would listen to, and the handler's parameter list.</summary>
    internal (string Name, string Parameter)? WidgetEvent => component switch
    {
        Button => (nameof(Button.Clicked), ""),
        Toggle => (nameof(Toggle.ValueChanged), "bool value"),
        Slider => (nameof(Slider.ValueChanged), "float value"),
        Dropdown => (nameof(Dropdown.ValueChanged), "int value"),
        InputField => (nameof(InputField.ValueChanged), "string value"),
        _ => null,
    };

    /// <summary>Leaves names of fewer than two letters as they are.</summary>
    public static string FirstLetterLower(string name) => name.Length < 2 ? name : char.ToLowerInvariant(name[0]) + name[1..];

    /// <summary>Suggests a name for the field, unless it has one.</summary>
    public void OnComponentChanged()
    {
        if (component is not null && variableName == "") variableName = FirstLetterLower(component.SceneObject.Name);
    }

    /// <summary>Suggests a name for the handler, unless it has one.</summary>
    public void OnBindingStateChanged()
    {
        if (bindMethodName != "") return;
        var subject = variableName == "" ? "" : char.ToUpperInvariant(variableName[0]) + variableName[1..];
        bindMethodName = $"On{subject}Handle";
    }
}

/// <summary>A <see cref="ClassNodeData"/> of a screen class.</summary>
public class UINodeData : ClassNodeData;
