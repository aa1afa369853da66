using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>One skeleton as it stands now: its skin, and how far each bone is from the setup pose.</summary>
public sealed class SkeletonPose
{
    private readonly Matrix3x2[] _pageToLocal;
    private readonly Color[] _tints;

    internal SkeletonPose(SkeletonAsset asset)
    {
        (Asset, Skin) = (asset, asset.Skins[0]);
        Values = new float[asset.Bones.Count * Channels.Count];
        _pageToLocal = new Matrix3x2[asset.Bones.Count];
        _tints = new Color[asset.Bones.Count];
        Reset();
    }

    public SkeletonAsset Asset { get; }

    /// <summary>One of the asset's own skins.</summary>
    public Skin Skin
    {
        get;
        set => field = Asset.Skins.Contains(value)
            ? value
            : throw new ArgumentException($"{Asset} has no such skin.", nameof(value));
    }

    internal float[] Values { get; }

    /// <summary>What the pieces cover, in pixels from the skeleton's origin.</summary>
    internal Rect Extent
    {
        get
        {
            Solve();
            Rect? extent = null;
            for (var bone = 0; bone < _tints.Length; bone++)
            {
                if (PieceOn(bone, out var area) is null)
                    continue;

                area = area.Transformed(new Matrix4x4(_pageToLocal[bone]));
                extent = extent?.Union(area) ?? area;
            }

            return extent ?? default;
        }
    }

    /// <summary>Pixels, degrees and factors, on top of the setup pose. Animations overwrite the channels that they key.</summary>
    public ref float this[int bone, Channel channel] => ref Values[Channels.Index(bone, channel)];

    /// <summary>Wears the skin of that name, or the default one for no name. An unknown name is logged.</summary>
    public void SetSkin(string? name)
    {
        if ((string.IsNullOrEmpty(name) ? Asset.Skins[0] : Asset.FindSkin(name)) is { } skin)
            Skin = skin;
        else
            Log.Error($"{Asset} has no skin '{name}'.");
    }

    /// <summary>Returns to the setup pose.</summary>
    public void Reset() => Channels.Reset(Values);

    /// <summary>Returns positions, angles and scales to the setup pose.</summary>
    public void ResetBones() => Channels.Reset(Values, last: Channel.ScaleY);

    /// <summary>Returns pieces and colours to the setup pose.</summary>
    public void ResetSlots() => Channels.Reset(Values, first: Channel.Red);

    /// <summary>From a bone's own space, with its joint at zero, to pixels from the skeleton's origin.</summary>
    public Matrix3x2 MatrixOf(int bone)
    {
        Solve();
        return Matrix3x2.CreateTranslation(Asset.Bones[bone].Pivot) * _pageToLocal[bone];
    }

    /// <summary>Draws in pixels from the skeleton's origin.</summary>
    internal void Draw(SKCanvas canvas, Color tint, Material? material)
    {
        Solve();
        foreach (var bone in Asset.DrawOrder)
        {
            if (PieceOn(bone, out var area) is not { } sprite)
                continue;

            canvas.Save();
            canvas.Concat(new Matrix4x4(_pageToLocal[bone]));
            canvas.DrawSprite(sprite, area, tint * _tints[bone], material);
            canvas.Restore();
        }
    }

    private Sprite? PieceOn(int index, out Rect area)
    {
        var bone = Asset.Bones[index];
        var keyed = (int)this[index, Channel.Piece];
        var (sprite, isOnPage) = Skin.Pieces[keyed > 0 ? keyed : (int)bone.Setup[(int)Channel.Piece]];
        area = sprite is null
            ? default
            : new Rect((isOnPage ? sprite.PaintedAt : bone.Pivot) - sprite.Pivot * sprite.Size, sprite.Size);
        return sprite;
    }

    // Every bone acts on the page as painted, about its own joint, so at rest the pieces fall exactly into place.
    private void Solve()
    {
        for (var i = 0; i < _tints.Length; i++)
        {
            var bone = Asset.Bones[i];
            var keyed = Values.AsSpan(i * Channels.Count, Channels.Count);
            var scale = Channels.Scale(bone.Setup) * Channels.Scale(keyed);
            var angle = bone.Setup[(int)Channel.Rotation] + keyed[(int)Channel.Rotation];
            _pageToLocal[i] = Matrix3x2.CreateScale(scale, bone.Pivot)
                * Matrix3x2.CreateRotation(angle * Angles.ToRadians, bone.Pivot)
                * Matrix3x2.CreateTranslation(Channels.Offset(bone.Setup) + Channels.Offset(keyed))
                * (i == 0 ? Matrix3x2.CreateTranslation(-bone.Pivot) : _pageToLocal[bone.Parent]);
            _tints[i] = Channels.Tint(bone.Setup) * Channels.Tint(keyed) * (i == 0 ? Color.White : _tints[bone.Parent]);
        }
    }
}
