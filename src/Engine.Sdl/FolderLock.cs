namespace Offcuts.Engine.Sdl;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is playing from, where the two would write over each other's
/// saves. The lock goes with the process, so a game that was killed leaves nothing that stops the next.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "offcuts.lock";

    // Windows reports a sharing violation; elsewhere the lock is a file lock, refused with "would block".
    private const int SharingViolation = 32;
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;

    private readonly FileStream _file;

    private FolderLock(FileStream file) => _file = file;

    /// <summary>Takes the folder, or says why it cannot be had.</summary>
    /// <param name="title">The game's name, for the reason.</param>
    public static FolderLock? TryTake(string folder, string title, out string refusal)
    {
        var path = Path.Combine(folder, FileName);
        refusal = "";
        try
        {
            Directory.CreateDirectory(folder);

            // The file's contents are never read or written, only held.
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            refusal = $"{title} is already running on the data folder {folder}. Close it before starting another.";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            refusal = $"The data folder {folder} cannot be used: {error.Message}";
        }

        return null;
    }

    public void Dispose() => _file.Dispose();

    private static bool IsHeldElsewhere(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) == SharingViolation
        : error.HResult == (OperatingSystem.IsMacOS() ? WouldBlockOnMac : WouldBlockOnLinux);
}
