using static SDL.SDL_EventType;

namespace Offcuts.Engine.Sdl;

/// <summary>
/// A window of the game's kind, made the same way, that draws nothing but its clearing: what is left of the game's start when
/// the game is taken away. It prints when its first frame was shown, and stays up until it is closed.
/// </summary>
internal static unsafe class BareWindow
{
    public static int Run(string title, Int2? size)
    {
        try
        {
            SdlHost.StartVideo(title);
        }
        catch (NoDisplayException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        using (var window = new Window(title, size))
        {
            StartUp.Mark("window");
            window.Show();
            window.Draw(static _ => { }, waitForDisplay: true);
            Console.WriteLine(StartUp.Describe());

            SDL_Event e;
            for (var isClosed = false; !isClosed;)
            {
                if (SDL_WaitEventTimeout(&e, 100))
                    isClosed = e.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_TERMINATING;
            }
        }

        SDL_Quit();
        return 0;
    }
}
