namespace VudIruv;

/// <summary>The names of the framework's events.</summary>
public static class EventName
{
    // Tasks, loaders, motions and sound tracks.
    public const string COMPLETE = nameof(COMPLETE);
    public const string FAIL = nameof(FAIL);
    public const string PROGRESS = nameof(PROGRESS);
    public const string START = nameof(START);
    public const string STOP = nameof(STOP);

    // The current view, the open windows or the language.
    public const string CHANGED = nameof(CHANGED);

    // Logic objects.
    public const string UI_LOAD_COMPLETE = nameof(UI_LOAD_COMPLETE);
    public const string UI_CREATE_COMPLETE = nameof(UI_CREATE_COMPLETE);
    public const string UI_ACTIVATE = nameof(UI_ACTIVATE);
    public const string UI_DEACTIVATE = nameof(UI_DEACTIVATE);
    public const string UI_DESTROY = nameof(UI_DESTROY);
    public const string RECYCLE = nameof(RECYCLE);

    // Screens and the shade beneath them.
    public const string SHOW = nameof(SHOW);
    public const string SHOWED = nameof(SHOWED);
    public const string CLOSE = nameof(CLOSE);
    public const string CLOSED = nameof(CLOSED);
    public const string CLICK_MODAL = nameof(CLICK_MODAL);

    // The application, raised by GameCenter.
    public const string GAME_PAUSE = nameof(GAME_PAUSE);
    public const string GAME_RESUME = nameof(GAME_RESUME);
    public const string APPLICATION_PAUSE = nameof(APPLICATION_PAUSE);
    public const string APPLICATION_RESUME = nameof(APPLICATION_RESUME);
    public const string APPLICATION_FOCUS = nameof(APPLICATION_FOCUS);
    public const string APPLICATION_LOST_FOCUS = nameof(APPLICATION_LOST_FOCUS);
    public const string APPLICATION_Quit = nameof(APPLICATION_Quit);
    public const string LOW_MEMORY = nameof(LOW_MEMORY);

    // The player's settings.
    public const string SOUND_VOLUME_CHANGED = nameof(SOUND_VOLUME_CHANGED);
    public const string MUSIC_VOLUME_CHANGED = nameof(MUSIC_VOLUME_CHANGED);

    // A back key that neither a window nor a view took.
    public const string CUSTOM_BACK = nameof(CUSTOM_BACK);
}
