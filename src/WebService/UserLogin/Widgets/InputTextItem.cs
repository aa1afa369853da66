namespace TamselGameService.UserLogin;

/// <summary>An input field with a prompt while it is empty and a line for a format error.</summary>
public class InputTextItem : ALBaseObject
{
    public TextGraphic promptMessage = null!;
    public TextGraphic errorMessage = null!;

    /// <summary>Runs when editing ends, after the error has been cleared.</summary>
    [NotAuthored] public Action? onCheckFormat;

    [Authored] private InputField _inputField = null!;

    public string GetInputValue() => _inputField.Text;

    public void SetInpuValue(string? value) => _inputField.Text = value;

    public void SetContentType(ContentKind type) => _inputField.Kind = type;

    public void ShowError(string? message) => errorMessage.Text = message;

    protected override void OnAwake()
    {
        base.OnAwake();
        ShowError(null);
        _inputField.ValueChanged.AddListener(text => promptMessage.SceneObject.SetActive(text == ""));
        _inputField.EditEnded.AddListener(_ =>
        {
            ShowError(null);
            onCheckFormat?.Invoke();
        });
    }
}
