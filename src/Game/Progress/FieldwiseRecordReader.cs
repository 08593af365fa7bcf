using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Reads a small data file (settings, achievements, profile) field by field into a record of plain public fields: a
/// field of the wrong kind keeps its default with a line naming the file and the field, so one bad hand edit loses
/// nothing else. Only a text that is not a JSON object at all counts as damaged. Never throws.
/// </summary>
public static class FieldwiseRecordReader
{
    /// <summary>What became of the read.</summary>
    public enum Outcome
    {
        /// <summary>No file: the record holds its defaults.</summary>
        Missing,

        /// <summary>The file was read (some fields may have kept their defaults).</summary>
        Read,

        /// <summary>The file is not a JSON object; the record holds its defaults and the file should be kept aside.</summary>
        Damaged,
    }

    /// <summary>The largest file read; a larger one counts as damaged without being read.</summary>
    public const long MaxFileBytes = 1024 * 1024;

    public static Outcome Read<T>(string path, T record) where T : class
    {
        var fileName = Path.GetFileName(path);
        string text;
        try
        {
            if (!File.Exists(path)) return Outcome.Missing;
            var length = new FileInfo(path).Length;
            if (length > MaxFileBytes)
            {
                // Such a file is a few hundred bytes: one this big is damage, and reading it whole would hold the start.
                EngineLog.Write(fileName + " is damaged (it holds " + length + " bytes); the defaults are used.");
                return Outcome.Damaged;
            }

            text = File.ReadAllText(path);
        }
        catch (Exception e)
        {
            EngineLog.Write(fileName + " could not be read (" + e.Message + "); the defaults are used.");
            return Outcome.Missing;
        }

        JsonObject root;
        try
        {
            root = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }) as JsonObject
                   ?? throw new JsonException("the text is not a JSON object.");
            // A key given twice only shows when the object is first searched.
            _ = root.Count;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            EngineLog.Write(fileName + " is damaged (" + e.Message + "); the defaults are used.");
            return Outcome.Damaged;
        }

        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!root.TryGetPropertyValue(field.Name, out var node)) continue;
            object? value;
            try
            {
                value = JsonRecords.DeserializeNode(node, field.FieldType);
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException or ArgumentException)
            {
                value = null;
            }

            if (value == null)
            {
                EngineLog.Write(fileName + ": the field " + field.Name + " is not a " + KindOf(field.FieldType) + "; its default is used.");
                continue;
            }

            field.SetValue(record, value);
        }

        return Outcome.Read;
    }

    private static string KindOf(Type type)
    {
        if (type == typeof(float) || type == typeof(double)) return "number";
        if (type == typeof(int) || type == typeof(long)) return "whole number";
        if (type == typeof(bool)) return "true or false";
        if (type == typeof(string)) return "text";
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return "list of " + type.GetGenericArguments()[0].Name;
        return type.Name;
    }
}
