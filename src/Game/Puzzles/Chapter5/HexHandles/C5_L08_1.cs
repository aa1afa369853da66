namespace QuarnNew;

/// <summary>
/// Handles on a hexagonal grid that each step their own way when clicked, pushing whatever stands in front. Solved when every
/// handle stands on the cell of its own number.
/// </summary>
public class C5_L08_1 : HexHandleBoard<C5_L08_1_List, C5_L08_1_Item, C5_L08_1_Handle>
{
    /// <summary>The colour of number k is entry k − 1.</summary>
    public Color[] colorLists = [];

    [AudioId(Required = true)] public string rePlayAudioId = "";
    [AudioId(Required = true)] public string clickedAudioId = "";

    /// <summary>Played when a cap cannot go, so that the tap is answered.</summary>
    [AudioId] public string blockedAudioId = "";

    private Func<int, Color>? _getColor;

    public override string SaveKey => nameof(C5_L08_1);

    public void OnHandleClick(C5_L08_1_Handle handle)
    {
        if (IsUnlock()) return;
        if (!TryMoveHandleByDirection(handle, handle.direction))
        {
            Feedback.Play(blockedAudioId);
            return;
        }

        Visitor.Audio.Sound.Play(clickedAudioId);
        CheckCanUnlock();
    }

    /// <summary>Steps a handle, pushing the handles in front of it the same way; when any of them is blocked, none moves.</summary>
    public bool TryMoveHandleByDirection(C5_L08_1_Handle handle, HexagonFlatTopDirection direction)
    {
        var next = list.GetPointByDirection(handle.Index, direction);
        if (next == handle.Index) return false;
        foreach (var other in handles)
        {
            if (other != handle && other.Index == next && !TryMoveHandleByDirection(other, direction)) return false;
        }

        StepTo(handle, next);
        return true;
    }

    [BoundInContent]
    public void RePlay()
    {
        if (IsUnlock()) return;
        Visitor.Audio.Sound.Play(rePlayAudioId);
        RestoreDefault();
    }

    public Color GetColor(int value) => (uint)(value - 1) < (uint)colorLists.Length ? colorLists[value - 1] : Color.White;

    public override bool CanUnlock()
    {
        foreach (var handle in handles)
        {
            if (list.GetSceneObject(handle.Index) is not { } cell || cell.value != handle.value) return false;
        }

        return true;
    }

    protected override void OnBuilding() => list.getColotEvent = _getColor ??= GetColor;

    protected override void OnHandlePlaced(C5_L08_1_Handle handle, int index) =>
        handle.spriteRenderer?.Color = index < colorLists.Length ? colorLists[index] : Color.White;

    protected override string GetSaveContent()
    {
        list.getColotEvent = null;
        return base.GetSaveContent();
    }
}
