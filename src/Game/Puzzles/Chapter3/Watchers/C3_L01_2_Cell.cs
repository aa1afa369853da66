namespace QuarnNew;

/// <summary>
/// A cell of <see cref="C3_L01_2"/>, lit or dark. Only a lit one changes anything; a dark one answers a tap with its own sound,
/// a jolt of the cell's motion (if it has one) and a line, and stays as it was.
/// </summary>
public class C3_L01_2_Cell : C3_L01_2_Item
{
    /// <summary>The lit look. Author it hidden: the puzzle lights the cells that start lit.</summary>
    public SceneObject activeObj = null!;

    [AudioId] public string audioId = "";

    /// <summary>Played when a dark cell is tapped.</summary>
    [AudioId] public string darkAudioId = "";

    /// <summary>Said when a dark cell is tapped.</summary>
    [DialogueGroupId] public string darkSays = "";

    public bool IsActive { get; private set; }

    /// <summary>Bound to the cell's click input.</summary>
    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnItemClick", this);

    /// <summary>A lit cell goes dark and flips the cells beside it; a dark one only answers.</summary>
    public void Trigger()
    {
        if (!IsActive)
        {
            Feedback.Play(darkAudioId);
            GetComponent<Motion>()?.Restart();
            Feedback.Say(darkSays);
            return;
        }

        TandemTrigger();
        foreach (var item in aroundItems)
        {
            if (item is C3_L01_2_Cell cell) cell.TandemTrigger();
        }

        Feedback.Play(audioId);
    }

    /// <summary>Flips this cell alone.</summary>
    public void TandemTrigger()
    {
        IsActive = !IsActive;
        activeObj.SetActive(IsActive);
    }
}
