/*
 * Turns a secret into Base64 text and back, so that it can be stored as a string. Protect and
 * Reveal choose the platform's way; only Seal and Open use Key, which is loaded or made on first
 * need and cached until the process state is reset. A text made under another key or user cannot
 * be opened, and Reveal answers that just as it answers an empty text.
 */
using System.Security.Cryptography;
using System.Text;

namespace TamselGameService;

/// <summary>
/// Enciphers the token and the remembered password before they are stored: with the user's data protection on Windows, and
/// elsewhere with AES-GCM under a random key in a file that only its owner can read.
/// </summary>
internal static class Secrets
{
    public const string KeyFileName = "account.key";

    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private static byte[]? _key;

    static Secrets() => ProcessState.OnReset(() => _key = null);

    private static byte[] Key => _key ??= LoadOrMakeKey();

    /// <summary>The empty text stays empty.</summary>
    public static string Protect(string? secret)
    {
        if (string.IsNullOrEmpty(secret)) return "";
        var plain = Encoding.UTF8.GetBytes(secret);
        return Convert.ToBase64String(
            OperatingSystem.IsWindows() ? ProtectedData.Protect(plain, null, DataProtectionScope.CurrentUser) : Seal(plain));
    }

    /// <summary>Gives "" for anything that this user, on this machine, did not protect.</summary>
    public static string Reveal(string stored)
    {
        if (stored == "") return "";
        try
        {
            var box = Convert.FromBase64String(stored);
            return Encoding.UTF8.GetString(
                OperatingSystem.IsWindows() ? ProtectedData.Unprotect(box, null, DataProtectionScope.CurrentUser) : Open(box));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return "";
        }
    }

    private static byte[] Seal(byte[] plain)
    {
        // The nonce is drawn anew for each call, because GCM breaks down when one key meets the
        // same nonce twice.
        var (nonce, tag, cipher) = (RandomNumberGenerator.GetBytes(NonceSize), new byte[TagSize], new byte[plain.Length]);
        using var aes = new AesGcm(Key, TagSize);
        aes.Encrypt(nonce, plain, cipher, tag);
        // The order is nonce, tag, cipher text, so a secret of 5 bytes gives 12 + 16 + 5 = 33
        // bytes. Open cuts at the same places; a change to the order or sizes makes stored values
        // unreadable.
        return [.. nonce, .. tag, .. cipher];
    }

    private static byte[] Open(ReadOnlySpan<byte> box)
    {
        // Slicing a short box would throw an exception that Reveal does not catch, while this one
        // it turns into "". Exactly 28 bytes pass, as an empty cipher text.
        if (box.Length < NonceSize + TagSize) throw new CryptographicException("The value is cut short.");
        var plain = new byte[box.Length - NonceSize - TagSize];
        using var aes = new AesGcm(Key, TagSize);
        aes.Decrypt(box[..NonceSize], box[(NonceSize + TagSize)..], box.Slice(NonceSize, TagSize), plain);
        return plain;
    }

    private static byte[] LoadOrMakeKey()
    {
        var path = Path.Combine(App.DataFolder, KeyFileName);
        var fresh = RandomNumberGenerator.GetBytes(KeySize);
        try
        {
            // A file of any length but 32 bytes counts as no key and is overwritten, after which
            // values sealed earlier no longer open.
            if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeySize } kept) return kept;
            AtomicFile.Write(path, fresh, ownerOnly: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The account key cannot be kept, so a login lasts for this run only: {exception.Message}");
        }

        return fresh;
    }
}
