namespace Offcuts.Workbench;

/// <summary>
/// The least of the game's services that a scene needs to be shown without the launcher: a close-up plays sounds as it
/// opens. The launcher's views, menus and flows stay away, so that only the scene itself is drawn.
/// </summary>
internal static class BareServices
{
    public static void Ready()
    {
        Visitor.GameCenter ??= GameCenter.Create();
        Visitor.Audio ??= new AudioSystem();
    }
}
