namespace QuarnNew;

/// <summary>A deflector: a drag moves it to another stop, and a tap turns it.</summary>
public class C1_L07_5Item : DragHandle
{
    /// <summary>The <see cref="C1_L07_5.Direction"/> in which it sends a ball. Its picture points right when unturned.</summary>
    public int rotValue;
    [AudioId] public string clickAudioId = "";

    private bool isOnlyClick;
    private Tween? _shake;

    public void Shake()
    {
        _shake?.Kill();
        _shake = Transform.ShakePosition(0.1f, 0.1f);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        isOn?.Transform.SetLocalAngleZ(rotValue * 90);
    }

    protected override void OnDragBegin()
    {
        isOnlyClick = true;
        base.OnDragBegin();
    }

    protected override void OnDraggingValueChanged()
    {
        isOnlyClick = false;
        base.OnDraggingValueChanged();
    }

    protected override void OnDragEnd()
    {
        base.OnDragEnd();
        if (!isOnlyClick || !isCanDrag) return;
        Feedback.Play(clickAudioId);
        rotValue = (rotValue + 1) % 4;
        isOn?.Transform.LocalRotateTo(new Vector3(0, 0, rotValue * 90), 0.5f);
    }
}
