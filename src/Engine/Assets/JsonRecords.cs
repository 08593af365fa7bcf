using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace TacticStrike.Engine;

/// <summary>JSON for plain records: public fields and properties, pretty-printed writing, reading that ignores unknown keys and keeps defaults for missing ones.</summary>
public static class JsonRecords
{
    private static readonly JsonSerializerOptions Pretty = Make(true);
    private static readonly JsonSerializerOptions Compact = Make(false);

    public static string Serialize<T>(T value, bool pretty = true) => JsonSerializer.Serialize(value, pretty ? Pretty : Compact);

    /// <summary>Reads a record; throws <see cref="JsonException"/> when the text is not valid JSON of that shape.</summary>
    public static T Deserialize<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Pretty) ?? throw new JsonException("The text holds no record (null).");

    /// <summary>Reads one value of a parsed document as <paramref name="type"/>; throws <see cref="JsonException"/> when it is not of that shape.</summary>
    public static object? DeserializeNode(JsonNode? node, Type type) => node.Deserialize(type, Pretty);

    private static JsonSerializerOptions Make(bool indented) => new()
    {
        WriteIndented = indented,
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    };
}
