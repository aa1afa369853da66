/*
 * Turns vertical finger movement into rolling of the digit roller. Each drag move is passed on as
 * a distance, the end of the drag calls the roller's OnEnd, and the roller's events come back
 * through Heard into lastEvent, which Update writes to the readout.
 */
using Shallen0;

namespace VudIruv.Samples;

/// <summary>Rolls a digit roller with a drag, snaps it when the drag ends, and reads out what it reports.</summary>
public class RollObjectDrag : ZunDragInput
{
    public RollObject roller = null!;
    public Label readout = null!;

    private string lastEvent = "nothing yet";

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        base.OnDragMoveHandle(fingerPos, delta);
        // Pixels become world units: an orthographic camera shows twice its size in height, so
        // with the fallback 5.4 a drag over half the screen rolls 0.5 * 2 * 5.4 = 5.4 units.
        roller.AddYSize(delta.Y / Screen.Height * 2 * (Visitor.SceneCamera?.OrthographicSize ?? 5.4f));
    }

    protected override void OnDragEndHandle(Vector2 fingerPos)
    {
        base.OnDragEndHandle(fingerPos);
        roller.OnEnd();
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        roller.OnRollObjectEvent += Heard;
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        roller.OnRollObjectEvent -= Heard;
    }

    protected override void Update()
    {
        base.Update();
        readout.Text = $"Item {roller.index} · {roller.RollObjectStateing} · last said {lastEvent}";
    }

    private void Heard(RollObject.RollObjectEventType type) => lastEvent = type.ToString();
}
