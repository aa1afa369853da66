/*
 * Keeps a JSON object in memory, loaded on first use, behind typed getters and setters. Changes
 * touch only that object and raise a dirty flag; the file is replaced when Save runs. A file that
 * cannot be read or parsed is moved aside, and the values start empty.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Offcuts.Engine;

/// <summary>Small values under text keys, kept in one file that only its owner can read and written at quit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static JsonObject? _values;
    private static bool _isDirty;

    /// <summary>
    /// A reset forgets unsaved changes along with the loaded values, and the next use reads the
    /// file again.
    /// </summary>
    static Preferences() => ProcessState.OnReset(() => (_values, _isDirty) = (null, false));

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    private static JsonObject Values => _values ??= Load();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no NaN or infinity. Storing one would make ToJsonString throw an ArgumentException,
    /// which Save does not catch.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    /// <summary>
    /// Removing a key that is not there leaves the flag as it was, so it causes no write.
    /// </summary>
    public static void Delete(string key) => _isDirty |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        _isDirty = true;
    }

    /// <summary>Writes pending changes now. After a failure they stay pending.</summary>
    public static void Save()
    {
        if (!_isDirty || Directory.Exists(FilePath))
            return;

        try
        {
            AtomicFile.WriteText(FilePath, Values.ToJsonString(), ownerOnly: true);
            // Reached only once the write has succeeded, which is what keeps failed changes
            // pending.
            _isDirty = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences cannot be written: {exception.Message}");
        }
    }

    /// <summary>
    /// A missing key and a value of another type, such as text read through GetInt, both give the
    /// fallback, and the stored value stays.
    /// </summary>
    private static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode? value)
    {
        Values[key] = value;
        _isDirty = true;
    }

    private static JsonObject Load()
    {
        // A folder cannot be set aside as a damaged file is, and holds nothing to read.
        if (Directory.Exists(FilePath))
        {
            Log.Warning($"{FilePath} is a folder, not a file: the preferences start from their defaults, and it is left as it is.");
            return [];
        }

        if (!File.Exists(FilePath))
            return [];

        try
        {
            // With this, a repeated key fails in Parse as a JsonException, so the file is handled
            // as damaged.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(FilePath), documentOptions: strict) as JsonObject
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Guard(SetAside, exception.Message);
            // The dirty flag stays down, so an empty start is not written until something changes.
            return [];
        }
    }

    private static void SetAside(string reason)
    {
        // The sequence is lazy and stops at the first free name: if damaged-1 exists, damaged-2 is
        // tried next.
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => string.Create(CultureInfo.InvariantCulture, $"{FilePath}.damaged-{number}"))
            .First(path => !File.Exists(path));
        // Moving the file frees its name, so a later Save cannot overwrite the damaged contents.
        File.Move(FilePath, aside);
        Log.Error($"The preferences were damaged and have been set aside as {aside}: {reason}");
    }
}
