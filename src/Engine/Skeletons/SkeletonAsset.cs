namespace Offcuts.Engine;

/// <summary>The bones, pieces, skins and animations of a <c>.skeleton.yaml</c> file, shared by all who show it.</summary>
public sealed class SkeletonAsset : Asset
{
    internal SkeletonAsset() { }

    /// <summary>Parents before their children; the first is "root", which every skeleton has.</summary>
    public IReadOnlyList<Bone> Bones { get; internal init; } = [];

    /// <summary>The first is "default": the pieces as the bones and animations name them.</summary>
    public IReadOnlyList<Skin> Skins { get; internal init; } = [];

    public IReadOnlyList<Animation> Animations { get; internal init; } = [];

    public IReadOnlyList<CueDefinition> Cues { get; internal init; } = [];

    internal float DefaultMix { get; init; }

    internal (string From, string To, float Seconds)[] Mixes { get; init; } = [];

    /// <summary>The numbers of the bones, from back to front.</summary>
    internal int[] DrawOrder { get; init; } = [];

    public Animation? FindAnimation(string? name) => Animations.FirstOrDefault(animation => animation.Name == name);

    public Skin? FindSkin(string? name) => Skins.FirstOrDefault(skin => skin.Name == name);

    /// <summary>The number of a bone, or -1.</summary>
    public int IndexOfBone(string name)
    {
        for (var i = 0; i < Bones.Count; i++)
        {
            if (Bones[i].Name == name)
                return i;
        }

        return -1;
    }
}

/// <summary>A joint, and the slot for the one piece that hangs on it.</summary>
/// <param name="Name">Unique in its skeleton.</param>
/// <param name="Parent">The number of the bone that carries this one; -1 for the root.</param>
/// <param name="Pivot">Where the joint was painted: pixels from the centre of the page, y up.</param>
public sealed record Bone(string Name, int Parent, Vector2 Pivot)
{
    /// <summary>The bone's own <see cref="Channel"/> values, on top of which animations act.</summary>
    internal float[] Setup { get; init; } = [];
}

/// <summary>A set of pictures for a skeleton's pieces.</summary>
public sealed class Skin
{
    internal Skin(string name, Piece[] pieces) => (Name, Pieces) = (name, pieces);

    public string Name { get; }

    internal Piece[] Pieces { get; }

    /// <summary>
    /// A layer of the skeleton's page stays where it was painted; any other picture has its pivot on the bone's.
    /// </summary>
    internal readonly record struct Piece(Sprite? Sprite, bool IsOnPage);
}
