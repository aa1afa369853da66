namespace Offcuts.Engine;

/// <summary>
/// Ties an object to a bone of the skeleton above it. The object, a direct child of the skeleton's, sits on the joint and either
/// turns with the bone or turns the bone.
/// </summary>
public sealed class BoneLink : Component
{
    public string Bone = "";

    /// <summary>The object's local angle sets the bone's, as a turn from its setup pose, whatever the animations say.</summary>
    public bool Drives;

    private ISkeleton? _skeleton;

    protected override void WhenStarted() => _skeleton = GetComponentInParent<ISkeleton>();

    protected internal override void LateUpdate()
    {
        if (_skeleton?.Pose is not { } pose || pose.Asset.IndexOfBone(Bone) is not (>= 0 and var bone))
        {
            Log.Error($"{this} finds no bone '{Bone}' in a skeleton above it.");
            Enabled = false;
            return;
        }

        if (Drives)
            pose[bone, Channel.Rotation] = Transform.LocalAngle;

        var matrix = pose.MatrixOf(bone);
        Transform.LocalPosition = (matrix.Translation * _skeleton.UnitsPerPixel).WithZ(Transform.LocalPosition.Z);
        if (!Drives)
            Transform.LocalAngle = MathF.Atan2(matrix.M12, matrix.M11) * Angles.ToDegrees;
    }
}
