using Newtonsoft.Json;

namespace TamselGameService;

/// <summary>Writes a dictionary as an array of Key and Value objects, so that its keys need not be texts.</summary>
public class CustomDictionaryConverter<TKey, TValue> : JsonConverter where TKey : notnull
{
    public override bool CanConvert(Type objectType) => objectType == typeof(Dictionary<TKey, TValue>);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, (value as Dictionary<TKey, TValue>)?.ToArray());

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        serializer.Deserialize<KeyValuePair<TKey, TValue>[]>(reader)?.ToDictionary();
}
