namespace QuarnNew;

/// <summary>One character tile of the pile.</summary>
public class C2_L05_1_Item : Clickable
{
    public SpriteRenderer render = null!;

    /// <summary>Where the character is written, when it is a text rather than part of the picture.</summary>
    public LocalizationLabel? letter;

    /// <summary>Played on the tile when it is taken out of turn, so that a wrong pick is seen as well as heard.</summary>
    public Motion? wrongMotion;

    /// <summary>The character's place in the word, from 0.</summary>
    public int Index { get; private set; }

    public void SetValue(int index, Sprite? sprite, string? text = null)
    {
        Index = index;
        render.Sprite = sprite;
        if (text is null || letter is null) return;
        letter.key = text;
        letter.ChangeLocalization(text, false);
    }

    public void ShowWrong() => wrongMotion.OrNull()?.Restart();

    protected override void OnClick() => SceneObject.TellUpwards("OnItemClick", this);
}
