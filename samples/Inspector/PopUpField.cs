using System.Reflection;

namespace VudIruv.Samples;

/// <summary>
/// Steps one pop-up text field of a component through the choices that its provider offers, as an authoring tool's list
/// would, and shows the field and its value.
/// </summary>
public class PopUpField : BaseObject
{
    public Component source = null!;
    public string fieldName = "";
    public Label label = null!;

    private FieldInfo Field => source.GetType().GetField(fieldName) ?? throw new InvalidOperationException($"{source} has no {fieldName}.");

    /// <summary>The values offered, in order; for labelled choices, each value with its label.</summary>
    public IReadOnlyList<(string Value, string Label)> Choices
    {
        get
        {
            var popup = Field.GetCustomAttribute<PopupStringAttribute>()!;
            if (popup.dataField == "") return [.. popup.StringDatas.Select(value => (value, value))];

            var member = (MemberInfo?)source.GetType().GetProperty(popup.dataField) ?? source.GetType().GetField(popup.dataField);
            var list = member switch
            {
                PropertyInfo property => property.GetValue(source),
                FieldInfo data => data.GetValue(source),
                _ => null,
            };
            return list switch
            {
                IEnumerable<PopUpDataCollection> labelled => [.. labelled.Select(choice => (choice.stringValue, choice.guiLabel))],
                IEnumerable<string> plain => [.. plain.Select(value => (value, value))],
                _ => [],
            };
        }
    }

    /// <summary>Takes the choice after the present one, and the first after the last.</summary>
    public void Next()
    {
        var choices = Choices;
        if (choices.Count == 0) return;
        var at = choices.ToList().FindIndex(choice => choice.Value == (string?)Field.GetValue(source));
        Field.SetValue(source, choices[(at + 1) % choices.Count].Value);
        Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Show();
    }

    private void Show()
    {
        var value = (string?)Field.GetValue(source) ?? "";
        var shown = Choices.FirstOrDefault(choice => choice.Value == value).Label;
        label.Text = $"{fieldName}: {(value == "" ? "—" : shown == value ? value : $"{value} ({shown})")}";
    }
}
