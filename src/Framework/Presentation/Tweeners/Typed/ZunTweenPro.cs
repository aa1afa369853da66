namespace VudIruv;

/// <summary>
/// Makes typed tweeners, and controls those that it made on one object. Tweeners that were authored or that belong to a motion
/// are in other groups, and are left alone. Making one gives null, and logs an error, when the object is gone.
/// </summary>
public static partial class ZunTweenPro
{
    public const int Default_Tween_Group = int.MinValue;

    public static List<ZunTweener> GetTweeners(SceneObject target) => [.. target.GetComponents<ZunTweener>()];

    public static List<ZunTweener> GetTweeners(SceneObject target, int tweenGroup) =>
        GetTweeners(target).FindAll(tweener => tweener.tweenGroup == tweenGroup);

    public static List<ZunTweener> GetValidTweeners(SceneObject target) => GetTweeners(target, Default_Tween_Group);

    public static void Kill(SceneObject target) => GetValidTweeners(target).ForEach(tweener => tweener.Kill());

    public static void Flip(SceneObject target) => GetValidTweeners(target).ForEach(tweener => tweener.Toggle());

    public static void Stop(SceneObject target) => Stop(target, false);

    public static void Stop(SceneObject target, bool resetToBegining) =>
        GetValidTweeners(target).ForEach(tweener => tweener.Stop(resetToBegining));

    public static void Pause(SceneObject target) => GetValidTweeners(target).ForEach(tweener => tweener.Pause());

    public static void UnPause(SceneObject target) => GetValidTweeners(target).ForEach(tweener => tweener.UnPause());

    public static void TogglePause(SceneObject target) => GetValidTweeners(target).ForEach(tweener => tweener.TogglePause());

    public static void Play(SceneObject target) => GetValidTweeners(target).ForEach(tweener => tweener.Play());

    public static void Restart(SceneObject target) => GetValidTweeners(target).ForEach(tweener => tweener.Replay());

    public static void TogglePlay(SceneObject target) => GetValidTweeners(target).ForEach(tweener => tweener.TogglePlay());

    public static void Goto(SceneObject target, float factor) =>
        GetValidTweeners(target).ForEach(tweener => tweener.SetUpFactor(factor));
}
