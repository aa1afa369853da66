namespace Offcuts.Engine;

/// <summary>How what is drawn mixes with what lies under it.</summary>
public enum Blend { Normal, Add, Multiply, Screen }

/// <summary>A treatment that pictures share: a colour, a blend, keywords such as greyscale, and a steady scroll.</summary>
public sealed class Material : SettingsAsset
{
    public const string GreyscaleKeyword = "_DECOLORATION_TYPE1";
    public const string ColorProperty = "_Color";
    public const string SpeedProperty = "_Speed";

    private float _speed;
    private double _scrolled;
    private double _scrolledAt;

    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public Blend Blend { get; set; }

    /// <summary>The picture on a mesh. Sprites bring their own.</summary>
    [Authored]
    public Texture? Texture { get; set; }

    [Authored]
    public List<string> Keywords { get; set; } = [];

    /// <summary>Picture lengths a second. The picture wraps round, and does not jump when the speed changes.</summary>
    [Authored]
    public float ScrollSpeed
    {
        get => _speed;
        set => (_scrolled, _scrolledAt, _speed) = (Scrolled, Time.Scaled, value);
    }

    /// <summary>The way that the picture moves at a positive speed.</summary>
    [Authored]
    public Vector2 ScrollDirection { get; set; } = -Vector2.UnitX;

    /// <summary>How much of the picture's colour is drained, from 0 to 1. The greyscale keyword drains it all.</summary>
    [Authored]
    public float Greyness { get; set; }

    public bool IsGreyscale => Keywords.Contains(GreyscaleKeyword);

    /// <summary>The point of the picture, as a fraction of it, that now lies at its bottom left.</summary>
    internal Vector2 ScrollOffset => new((float)(-Scrolled * ScrollDirection.X % 1), (float)(-Scrolled * ScrollDirection.Y % 1));

    /// <summary>Belongs to one renderer: another that is given it, as a copy of the object is, takes a copy.</summary>
    internal bool IsPrivate { get; set; }

    private double Scrolled => _scrolled + (Time.Scaled - _scrolledAt) * _speed;

    public void EnableKeyword(string keyword)
    {
        if (!Keywords.Contains(keyword))
            Keywords.Add(keyword);
    }

    public void DisableKeyword(string keyword) => Keywords.Remove(keyword);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Keywords = [.. Keywords];
        return copy;
    }
}
