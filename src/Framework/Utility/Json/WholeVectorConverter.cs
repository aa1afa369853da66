/*
 * Gives the JSON library a fixed shape for Int2 and Int3, and JsonUtil registers it in both of its
 * settings. Writing emits the components in x, y, z order, which keeps the text stable for
 * comparison with an earlier save. Reading loads the object into a tree first, so the order of the
 * names in the text does not matter.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VudIruv;

/// <summary>
/// Writes whole-number vectors as the puzzles save them, {"x":1,"y":2} and {"x":1,"y":2,"z":3}, and reads them back
/// whatever the case of the names.
/// </summary>
public class WholeVectorConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(Int2) || objectType == typeof(Int3);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        switch (value)
        {
            case Int2 cell:
                Write(writer, "x", cell.X);
                Write(writer, "y", cell.Y);
                break;
            case Int3 cell:
                Write(writer, "x", cell.X);
                Write(writer, "y", cell.Y);
                Write(writer, "z", cell.Z);
                break;
        }

        writer.WriteEndObject();
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException($"A whole-number vector is an object, not {reader.TokenType}.");

        // Load also moves the reader to the object's closing token, where the library expects a
        // converter to stop.
        var read = JObject.Load(reader);
        // A missing name counts as 0, so {"X":4} read as an Int2 gives (4, 0).
        int Part(string name) =>
            read.GetValue(name, StringComparison.OrdinalIgnoreCase)?.Value<int>() ?? 0;
        return objectType == typeof(Int2) ? new Int2(Part("x"), Part("y")) : new Int3(Part("x"), Part("y"), Part("z"));
    }

    private static void Write(JsonWriter writer, string name, int value)
    {
        writer.WritePropertyName(name);
        writer.WriteValue(value);
    }
}
