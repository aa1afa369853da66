namespace QuarnNew;

/// <summary>A selector that shows one of several pictures.</summary>
public abstract class PictureSelector : Selector<int>
{
    public SceneObject[] icon = [];

    protected override int NextState => isOn + 1 < icon.Length ? isOn + 1 : 0;

    protected override void Show()
    {
        for (var i = 0; i < icon.Length; i++) icon[i].SetActive(i == isOn);
    }
}
