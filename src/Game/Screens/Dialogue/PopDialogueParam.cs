namespace QuarnNew;

/// <summary>What a speech bubble says, and where.</summary>
public record struct PopDialogueParam
{
    public string LocalizeId;
    public PopDialogueForm.PopArrowType ArrowType;

    /// <summary>Carried for the caller; a bubble stays where it was placed.</summary>
    public EngineObject? Follow;

    /// <summary>Where the arrow points; the origin when there is none.</summary>
    public Transform? Point;

    /// <summary>The point belongs to the UI rather than to the scene.</summary>
    public bool IsUI;

    /// <summary>A tap anywhere dismisses the bubble, and reaches nothing else.</summary>
    public bool NeedMask;
}
