using System.Security.Cryptography;
using System.Text;

namespace VudIruv;

/// <summary>
/// Writes generated source under a first line that holds a checksum of the rest. A file whose checksum is missing or wrong
/// has been written or changed by hand, and is never replaced.
/// </summary>
internal static class GeneratedSource
{
    public static bool Write(string folder, string className, string source)
    {
        if (className == "" || !className.All(letter => char.IsLetterOrDigit(letter) || letter == '_'))
        {
            Log.Error($"\"{className}\" is not a class name.");
            return false;
        }

        var path = Path.Combine(folder, className + ".cs");
        if (File.Exists(path) && !IsUntouched(File.ReadAllText(path)))
        {
            Log.Error($"{path} holds hand-written code, so it was not replaced.");
            return false;
        }

        Directory.CreateDirectory(folder);
        return FileControll.WriteFile(path, Encoding.UTF8.GetBytes($"{Header(source)}\n{source}"));
    }

    private static bool IsUntouched(string file) => file.Split('\n', 2) is [var header, var source] && header == Header(source);

    private static string Header(string source) =>
        $"// Generated. Kept once edited. {Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(source)), 0, 8)}";
}
