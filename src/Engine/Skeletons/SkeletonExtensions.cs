namespace Offcuts.Engine;

/// <summary>Playing and posing, the same for a skeleton in the world and one in the UI.</summary>
public static class SkeletonExtensions
{
    extension(ISkeleton skeleton)
    {
        /// <summary>Made on first use; null without an asset.</summary>
        public SkeletonPose? Pose => skeleton.Built().Pose;

        /// <summary>Made on first use; null without an asset.</summary>
        public AnimationTracks? Tracks => skeleton.Built().Tracks;

        /// <summary>
        /// The animation on track 0. Assigning another name starts it, and makes it the initial one; "" clears the track.
        /// Assigning the name already there leaves it where it is, unless <see cref="ISkeleton.Loop"/> has changed, so
        /// code may assign every frame what should be playing. <see cref="Play"/> starts afresh.
        /// </summary>
        public string AnimationName
        {
            get => skeleton.Tracks?[0]?.Animation.Name ?? "";
            set
            {
                if (string.IsNullOrEmpty(value))
                {
                    skeleton.Tracks?.Clear(0);
                    skeleton.InitialAnimation = value;
                }
                else if (skeleton.Tracks?[0] is { } current && current.Animation.Name == value && current.Loop == skeleton.Loop)
                    skeleton.InitialAnimation = value;
                else
                    skeleton.Play(value);
            }
        }

        /// <summary>Starts the animation on track 0 from its beginning, also when it is the one playing, and makes it the initial one.</summary>
        public Playback? Play(string name)
        {
            skeleton.InitialAnimation = name;
            return skeleton.Tracks?.Play(0, name, skeleton.Loop);
        }

        /// <summary>Makes the pose and tracks from the asset if there are none yet, or anew when told to overwrite.</summary>
        public void Build(bool overwrite)
        {
            var rig = skeleton.Rig;
            if (rig.Pose is not null && !overwrite)
                return;

            (rig.Pose, rig.Tracks) = (null, null);
            if (skeleton.Asset is not { } asset)
                return;

            rig.Pose = new SkeletonPose(asset);
            rig.Pose.SetSkin(skeleton.InitialSkin);
            rig.Tracks = new AnimationTracks(asset.ToString(), asset.Animations, rig.Pose.Values);
            rig.Tracks.DefaultMix = asset.DefaultMix;
            foreach (var (from, to, seconds) in asset.Mixes)
                rig.Tracks.SetMix(from, to, seconds);
            if (!string.IsNullOrEmpty(skeleton.InitialAnimation))
                rig.Tracks.Play(0, skeleton.InitialAnimation, skeleton.Loop);
            rig.Tracks.Advance(0);
            if (overwrite)
                rig.Rebuilt?.Invoke(skeleton);
        }

        /// <summary>
        /// Moves on by that many seconds, times the time scale, and poses. An enabled skeleton does this every frame.
        /// </summary>
        public void Advance(float seconds) => skeleton.Tracks?.Advance(seconds * skeleton.TimeScale);

        private SkeletonRig Built()
        {
            skeleton.Build(overwrite: false);
            return skeleton.Rig;
        }
    }
}
