using System.Text.Json;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Reads the platform settings from "PlatformSettings.json" in the data folder and from TACTICSTRIKE_* environment
/// variables (which win), each checked for its form. A refused value is dropped with a line that names the setting
/// and where it came from, never the value; the file's own parse error is not logged either, since it can quote the
/// text around the fault.
/// </summary>
public static class PlatformSettingsLoader
{
    public const string FileName = "PlatformSettings.json";

    /// <summary>How the refusal of a value starts, for readers of the log.</summary>
    public const string RefusedPrefix = "Platform setting refused: ";

    public static PlatformSettings Load() => Load(PersistentData.Combine(FileName), Environment.GetEnvironmentVariable);

    /// <summary>From the file at <paramref name="path"/> (when it exists) and the variables <paramref name="environment"/> gives.</summary>
    public static PlatformSettings Load(string path, Func<string, string?> environment)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        ReadFile(path, values);
        foreach (var form in PlatformSettingForms.Every)
        {
            var fromEnvironment = environment(form.EnvironmentVariable);
            if (string.IsNullOrEmpty(fromEnvironment)) continue;
            if (form.Accepts(fromEnvironment)) values[form.Key] = fromEnvironment;
            else Refuse(form, "environment variable " + form.EnvironmentVariable);
        }

        return new PlatformSettings
        {
            ClientId = Get(values, PlatformSettingForms.ClientId),
            ClientToken = Get(values, PlatformSettingForms.ClientToken),
            Endpoint = Get(values, PlatformSettingForms.Endpoint),
            Region = Get(values, PlatformSettingForms.Region),
            AdMediaId = Get(values, PlatformSettingForms.AdMediaId),
            AdMediaName = Get(values, PlatformSettingForms.AdMediaName),
            AdMediaKey = Get(values, PlatformSettingForms.AdMediaKey),
            AdMediaVersion = Get(values, PlatformSettingForms.AdMediaVersion),
            Channel = Get(values, PlatformSettingForms.Channel),
        };
    }

    private static void ReadFile(string path, Dictionary<string, string> values)
    {
        JsonDocument document;
        try
        {
            if (!File.Exists(path)) return;
            if (new FileInfo(path).Length > FieldwiseRecordReader.MaxFileBytes)
            {
                EngineLog.Write(FileName + " is far larger than settings can be; none of its settings is used.");
                return;
            }

            document = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's message can quote the text around the fault, a secret included: only the file is named.
            EngineLog.Write(FileName + " could not be read as a JSON object; none of its settings is used.");
            return;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                EngineLog.Write(FileName + " holds no JSON object; none of its settings is used.");
                return;
            }

            foreach (var form in PlatformSettingForms.Every)
            {
                if (!document.RootElement.TryGetProperty(form.Key, out var element)) continue;
                var text = element.ValueKind switch
                {
                    JsonValueKind.String => element.GetString(),
                    JsonValueKind.Number => element.GetRawText(),
                    _ => null,
                };
                if (text != null && form.Accepts(text)) values[form.Key] = text;
                else Refuse(form, FileName);
            }
        }
    }

    private static void Refuse(PlatformSettingForm form, string source) =>
        EngineLog.Write(RefusedPrefix + form.Key + " from " + source + " is not " + form.Description + "; it is not used.");

    private static string? Get(Dictionary<string, string> values, PlatformSettingForm form) => values.GetValueOrDefault(form.Key);
}
