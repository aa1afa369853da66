namespace QuarnNew;

/// <summary>The names of the game's events on <see cref="Visitor.EventCenter"/>, each with what it carries.</summary>
public static class EventConst
{
    // A game id.
    public const string OnMiniGameUnlock = nameof(OnMiniGameUnlock);
    public const string OnMiniGameLock = nameof(OnMiniGameLock);

    /// <summary>The chapter's name, or "" when play ends.</summary>
    public const string OnChapterChanged = nameof(OnChapterChanged);

    /// <summary>The card's id in lower case.</summary>
    public const string PickUpCard = nameof(PickUpCard);

    /// <summary>The piece's id, both typed and untyped.</summary>
    public const string PickUpPuzzle = nameof(PickUpPuzzle);

    /// <summary><see cref="PropGetPickedArgs"/>, in the UI camera's space.</summary>
    public const string PickUpProp = nameof(PickUpProp);

    /// <summary>Untyped <see cref="PropGetPickedArgs"/>, in the scene's space: asks the current flow to pick a prop up.</summary>
    public const string PropGetPiked = nameof(PropGetPiked);

    /// <summary><see cref="UserPropArgs"/>.</summary>
    public const string UseProp = nameof(UseProp);

    /// <summary><see cref="UsePropInputArgs"/>, both typed and untyped.</summary>
    public const string UsePropInput = nameof(UsePropInput);

    /// <summary>Untyped. The game does not post it: it switches off colliders that some puzzles count.</summary>
    public const string HoldProp = nameof(HoldProp);

    /// <summary><see cref="EnterLevelArgs"/>.</summary>
    public const string EnterLevel = nameof(EnterLevel);

    /// <summary>The mask's texts and the scene to go on to.</summary>
    public const string ShowMaskFlow = nameof(ShowMaskFlow);

    /// <summary>Untyped: the number of clicks so far.</summary>
    public const string ClickBubble = nameof(ClickBubble);

    // Nothing.
    public const string CancelHoldProp = nameof(CancelHoldProp);
    public const string SaveDataDeleted = nameof(SaveDataDeleted);
    public const string StartRollingCurtain = nameof(StartRollingCurtain);
}
