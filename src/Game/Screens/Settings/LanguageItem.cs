namespace QuarnNew;

/// <summary>One language in the settings window. Its marker grows in when it is chosen and shrinks away when it is not.</summary>
public class LanguageItem : Component, IPointerClick
{
    private const float MarkerSeconds = 0.5f;

    public Image isSelectedImg = null!;
    public Image iconImg = null!;
    public Label displayLabel = null!;

    private Action? _onClick;
    private Tween? _markerTween;

    // The marker's object stays active while it fades out, so it cannot stand for this.
    private bool _isSelected;

    public void AddClickListener(Action callback) => _onClick += callback;

    public void RemoveClickListener(Action callback) => _onClick -= callback;

    public void OnPointerClick(PointerEvent e)
    {
        if (e.Button == PointerButton.Left) _onClick?.Invoke();
    }

    public async Task SetIcon(string iconPath)
    {
        iconImg.Sprite = await Visitor.Loader.LoadIconAsync(iconPath);
        iconImg.Enabled = true;
    }

    public void SetDisplayName(string displayName) => displayLabel.Text = displayName;

    public void SetSelected(bool val)
    {
        if (val == _isSelected) return;
        _isSelected = val;
        _markerTween?.Kill();
        if (val)
        {
            isSelectedImg.SceneObject.SetActive(true);
            isSelectedImg.Transform.LocalScale = new Vector3(1.2f);
        }

        _markerTween = Tween.Sequence()
            .Append(isSelectedImg.FadeTo(val ? 1 : 0, MarkerSeconds))
            .Join(isSelectedImg.Transform.ScaleTo(val ? 1 : 0.5f, MarkerSeconds))
            .Then(() => isSelectedImg.SceneObject.SetActive(val));
    }

    protected override void WhenCreated() => _isSelected = isSelectedImg.SceneObject.Active;
}
