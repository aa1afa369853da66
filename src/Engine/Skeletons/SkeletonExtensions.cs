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
        /// The animation on track 0. Assigning starts one afresh, and makes it the initial one; "" clears the track.
        /// </summary>
        public string AnimationName
        {
            get => skeleton.Tracks?[0]?.Animation.Name ?? "";
            set
            {
                if (string.IsNullOrEmpty(value))
                    skeleton.Tracks?.Clear(0);
                else
                    skeleton.Tracks?.Play(0, value, skeleton.Loop);
                skeleton.InitialAnimation = value;
            }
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
