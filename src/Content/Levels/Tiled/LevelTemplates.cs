using System.Text.Json;
using System.Text.Json.Nodes;

namespace TacticStrike.Content;

/// <summary>
/// The object templates a level file's objects may stand for (Tiled's "template" field, such as
/// "templates/Guard.tj"): the templates beside the level files, embedded in the content, and how an instance
/// overrides its template (every field it gives, its values by name).
/// </summary>
public static class LevelTemplates
{
    private const string ResourceFolder = ".Levels.templates.";

    /// <summary>The text of the template a level file names, or null when the content has none of that name.</summary>
    public static string? Read(string path)
    {
        var file = path.Replace('\\', '/');
        file = file[(file.LastIndexOf('/') + 1)..];
        var assembly = typeof(LevelTemplates).Assembly;
        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (!name.EndsWith(ResourceFolder + file, StringComparison.Ordinal)) continue;
            using var stream = assembly.GetManifestResourceStream(name)!;
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }

        return null;
    }

    /// <summary>The template files the content holds.</summary>
    public static List<string> Names()
    {
        var names = new List<string>();
        foreach (var name in typeof(LevelTemplates).Assembly.GetManifestResourceNames())
        {
            var at = name.LastIndexOf(ResourceFolder, StringComparison.Ordinal);
            if (at >= 0) names.Add(name[(at + ResourceFolder.Length)..]);
        }

        names.Sort(StringComparer.Ordinal);
        return names;
    }

    /// <summary>
    /// The object an instance stands for: its template's object with the instance's fields over it, and the
    /// template's values with the instance's over them by name. Throws <see cref="JsonException"/> or
    /// <see cref="InvalidOperationException"/> for a template that is not one.
    /// </summary>
    public static JsonElement Apply(string templateText, JsonElement instance)
    {
        var template = JsonNode.Parse(templateText) as JsonObject ?? throw new InvalidOperationException("not a template object");
        if (template["object"] is not JsonObject baseObject) throw new InvalidOperationException("the template holds no object");
        if (template["tileset"] != null || baseObject["gid"] != null) throw new InvalidOperationException("tile objects are not supported");
        var merged = (JsonObject)baseObject.DeepClone();
        foreach (var field in instance.EnumerateObject())
        {
            if (field.Name == "template") continue;
            if (field.Name == "properties" && merged["properties"] is JsonArray values && field.Value.ValueKind == JsonValueKind.Array)
            {
                foreach (var value in field.Value.EnumerateArray())
                {
                    var name = value.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString() : null;
                    for (var i = values.Count - 1; i >= 0; i--)
                        if (name != null && (string?)values[i]?["name"] == name) values.RemoveAt(i);
                    values.Add(JsonNode.Parse(value.GetRawText()));
                }

                continue;
            }

            merged[field.Name] = JsonNode.Parse(field.Value.GetRawText());
        }

        return JsonSerializer.SerializeToElement(merged);
    }
}
