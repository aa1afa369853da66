/*
 * Moves one speaker's bubbles up the screen and recycles them past the top. AddDialogue puts a
 * bubble at the front of the list and restarts the resting clock. OnUpdate, which DialogueWindow
 * calls from its late update, lifts the bubbles through Rise and then drops those that have left
 * the screen. The window reads DialogueCount right afterwards to see whether the group is
 * finished.
 */
namespace QuarnNew;

/// <summary>The bubbles of one speaker. The newest rests a moment; the older ones rise, and hurry when crowded.</summary>
public class DialogueGroup
{
    public const float DialogueDisplayTime = 1.5f;
    public const float PopOutSpeedY = 200;
    public const float PopOutSpeedX = 20;
    public const float PopOutAlphaSpeed = 0.2f;

    private const float CrowdedGap = 20;
    private const float HurryFactor = 3;

    /// <summary>Newest first.</summary>
    private readonly List<DialogueLogic> _dialogueLogics = [];

    private float _stayTime;

    public int DialogueCount => _dialogueLogics.Count;

    public void AddDialogue(DialogueLogic logic)
    {
        _dialogueLogics.Insert(0, logic);
        _stayTime = 0;
        logic.transform.LocalScale = Vector3.Zero;
        logic.transform.ScaleTo(1, 0.5f);
    }

    public void ClearDialogues()
    {
        _dialogueLogics.ForEach(bubble => bubble.Recycle());
        _dialogueLogics.Clear();
    }

    public void OnUpdate()
    {
        _stayTime += Time.SmoothDelta;
        // The newest bubble, at index 0, joins in once 1.5 seconds have passed since the last
        // AddDialogue.
        for (var i = _stayTime >= DialogueDisplayTime ? 0 : 1; i < _dialogueLogics.Count; i++)
            Rise(_dialogueLogics[i], newer: i > 0 ? _dialogueLogics[i - 1] : null);

        // Runs backwards, so that RemoveAt shifts only bubbles that have already been checked.
        for (var i = _dialogueLogics.Count - 1; i >= 0; i--)
        {
            if (_dialogueLogics[i].transform.GetLocalY() <= Screen.Height) continue;
            _dialogueLogics[i].Recycle();
            _dialogueLogics.RemoveAt(i);
        }
    }

    private static void Rise(DialogueLogic bubble, DialogueLogic? newer)
    {
        if (bubble.ArrowImg.Alpha > 0.999f) bubble.ArrowImg.FadeTo(0, 0.2f);
        var step = new Vector3(PopOutSpeedX * bubble.Facing.X, PopOutSpeedY, 0) * Time.SmoothDelta;
        // With its bottom at 310 over a newer top at 300, the gap of 10 is under 20, and the
        // bubble climbs at 600 a second instead of 200.
        if (newer is not null && EdgeOf(bubble, 0) - EdgeOf(newer, 1) < CrowdedGap) step *= HurryFactor;
        bubble.transform.LocalPosition += step;
        bubble.CanvasGroup.Alpha -= PopOutAlphaSpeed * Time.Delta;
    }

    /// <param name="edge">0 for the bottom, 1 for the top.</param>
    private static float EdgeOf(DialogueLogic bubble, float edge)
    {
        var rect = bubble.RectTransform;
        // The scale counts because a new bubble grows from zero: with pivot 0, height 100 and
        // scale 0.5, its top is 50 above its position.
        return rect.LocalPosition.Y + (edge - rect.Pivot.Y) * rect.Rect.Height * rect.LocalScale.Y;
    }
}
