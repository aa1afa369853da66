namespace Offcuts.Engine;

/// <summary>
/// What <see cref="Skeleton"/> and <see cref="SkeletonImage"/> have in common. What can be done with either is in
/// <see cref="SkeletonExtensions"/>.
/// </summary>
public interface ISkeleton
{
    /// <summary>
    /// Raised after a build that overwrote the pose and tracks, and with them every listener of the old tracks.
    /// </summary>
    event Action<ISkeleton>? Rebuilt
    {
        add => Rig.Rebuilt += value;
        remove => Rig.Rebuilt -= value;
    }

    SceneObject SceneObject { get; }

    /// <summary>A change shows after the next build that overwrites.</summary>
    SkeletonAsset? Asset { get; set; }

    /// <summary>The skin that a build puts on.</summary>
    string InitialSkin { get; set; }

    /// <summary>What a build starts on track 0.</summary>
    string InitialAnimation { get; set; }

    /// <summary>Whether the initial animation loops, and any that is started by assigning its name.</summary>
    bool Loop { get; set; }

    float TimeScale { get; set; }

    /// <summary>How many of the object's local units one painted pixel covers.</summary>
    internal float UnitsPerPixel { get; }

    internal SkeletonRig Rig { get; }
}

/// <summary>The part of a skeleton component that is made at run time.</summary>
internal sealed class SkeletonRig
{
    public SkeletonPose? Pose { get; set; }

    public AnimationTracks? Tracks { get; set; }

    public Action<ISkeleton>? Rebuilt { get; set; }
}
