namespace QuarnNew;

/// <summary>Gives its image the border that was drawn for the screen's shape.</summary>
public class DarkBorderAdaptation : Component
{
    [Authored] private DarkBorderAdaptationConfig[] _config = [];

    public Sprite? GetAdaptationSprite() => Array.Find(_config, entry => entry.ratio == AspectRatioUtility.Ration)?.sprite;

    protected override void WhenCreated()
    {
        var image = GetComponent<Image>()!;
        image.Sprite = GetAdaptationSprite();
        image.SizeToSprite();
    }

    /// <summary>The border for one shape of screen.</summary>
    public class DarkBorderAdaptationConfig
    {
        public EAspectRatio ratio;
        public Sprite? sprite;
    }
}
