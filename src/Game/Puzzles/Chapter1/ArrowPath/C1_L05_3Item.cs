/*
 * Draws one drawer and reports taps without judging them: the board numbers it, listens to
 * OnValueChange and answers through SetSprite, SetArrow or Rattle.
 */
namespace QuarnNew;

/// <summary>One of the parts drawers.</summary>
public class C1_L05_3Item : Clickable
{
    public const int PlainSprite = 0;
    public const int DoneSprite = 2;

    /// <summary>Painted pointing up.</summary>
    public const int ArrowSprite = 5;

    [AudioId] public string audioId = "";
    public SpriteRenderer icon = null!;
    public Sprite?[] sprites = [];
    [NotAuthored] public Action<C1_L05_3Item>? OnValueChange;

    /// <summary>Its number, from 1.</summary>
    [NotAuthored] public int value;

    private Tween? _rattle;

    public void SetSprite(int index) => Show(index, 0);

    /// <summary>Tugs at the drawer, which stays in.</summary>
    public void Rattle()
    {
        // Ends a shake still running, so that two do not move the icon at once.
        _rattle?.Kill();
        _rattle = icon.Transform.ShakePosition(0.04f, 0.3f, vibrato: 16);
    }

    /// <summary>
    /// Degrees counter-clockwise from up: -90 points right, 90 left and 180 down.
    /// </summary>
    public void SetArrow(float rotation) => Show(ArrowSprite, rotation);

    protected override void OnClickDown()
    {
        Feedback.Play(audioId);
        OnValueChange?.Invoke(this);
    }

    /// <summary>
    /// Sets the turn with the picture, so a plain sprite after an arrow at -90 is upright again.
    /// </summary>
    private void Show(int index, float rotation)
    {
        icon.Sprite = sprites[index];
        icon.Transform.SetLocalAngleZ(rotation);
    }
}
