using System.Diagnostics;

namespace Offcuts.Workbench;

/// <summary>A small disk in memory, mounted on a folder of its own, that a copy of a data folder fills to the last byte.</summary>
internal sealed class FullDisk : IDisposable
{
    private FullDisk(string folder) => Folder = folder;

    /// <summary>The data folder, which is the whole disk.</summary>
    public string Folder { get; }

    /// <summary>Null, with the reason, where the machine does not let this process mount one, as only its superuser may.</summary>
    public static FullDisk? TryMake(string folder, out string refusal)
    {
        Directory.CreateDirectory(folder);
        refusal = Run("mount", "-t", "tmpfs", "-o", "size=4m,mode=0700", "offcuts-full-disk", folder) ?? "";
        return refusal == "" ? new FullDisk(folder) : null;
    }

    /// <summary>Copies a data folder onto the disk, but for its logs, and fills the room that is left. Returns the folder.</summary>
    public string Fill(string saved)
    {
        DataFolder.Copy(saved, Folder);

        // Unbuffered, so that the write that finds no room is the one that fails; the disk gives room a page at a time.
        using var filler = new FileStream(Path.Combine(Folder, "filler"), new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            BufferSize = 0,
        });
        var page = new byte[4096];
        try
        {
            while (true) filler.Write(page);
        }
        catch (IOException)
        {
            // Full.
        }

        return Folder;
    }

    public void Dispose() => Run("umount", Folder);

    /// <summary>Returns what went wrong, or null.</summary>
    private static string? Run(string program, params string[] arguments)
    {
        try
        {
            using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            var said = tool.StandardError.ReadToEnd().Trim();
            tool.WaitForExit();
            return tool.ExitCode == 0 ? null : $"{program} says: {said}";
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return $"{program} cannot be run: {error.Message}";
        }
    }
}
