using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using TacticStrike.Content;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Tools.Fuzz;

/// <summary>
/// Damages the settings, the achievements, the local profile and the platform settings, each made valid first, and
/// starts the real game on each damaged file. The start must not throw or hang; a file that is no JSON object must
/// be named in the log (and kept aside byte for byte where the game replaces it); no log line may show any part of a
/// secret the file held; and where the game writes the file again, it reads back without a complaint.
/// </summary>
public sealed class DataFileFuzz(string workFolder)
{
    public const string Read = "read";
    public const string Damaged = "damaged";

    // Of the right form for each setting, and long enough that any eight of their characters in a row are theirs alone.
    private const string ClientId = "qzkvwhtrmbxplncdje";
    private const string ClientToken = "T0kenAbcdefghijklmnopqrstuvwxyz012345678";
    private const string AdMediaKey = "K3yZyxwvutsrqponmlkjihgfedcbaZYXWVUTSRQPONMLKJIHGFEDCBA987654321";
    private const int SecretFragment = 8;

    private static readonly JsonDocumentOptions ReadOptions = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static readonly DataFileKind Settings = new("settings", SettingsManager.SETTINGS_FILENAME, true, [], static () =>
    {
        SettingsManager.Instance!.SetMainVolume(0.25f);
        SettingsManager.Instance.Save();
    });

    public static readonly DataFileKind Achievements = new("achievements", LocalAchievementStore.FileName, true, [],
        static () => TapManager.Instance!.ReachAchievement(nameof(AllAchievementID.AllWeapon)));

    public static readonly DataFileKind Profile = new("profile", LocalProfileStore.FileName, true, [], null);

    public static readonly DataFileKind Platform = new("platform", PlatformSettingsLoader.FileName, false, [ClientId, ClientToken, AdMediaKey], null);

    public static readonly IReadOnlyList<DataFileKind> Every = [Settings, Achievements, Profile, Platform];

    public FuzzReport Run(DataFileKind kind, int cases, int seed)
    {
        var report = new FuzzReport(kind.Name);
        var mutator = new FileMutator(ValidText(kind), seed);
        var folder = Path.Combine(workFolder, kind.Name);
        for (var i = 0; i < cases; i++)
        {
            var c = mutator.Next(i);
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, kind.FileName);
            File.WriteAllBytes(path, c.Bytes);
            var outcome = "";
            var timer = Stopwatch.StartNew();
            var error = CaseRunner.Run(() => outcome = Start(report, kind, c, folder, path));
            if (error != null)
            {
                report.Fault(c, error);
                outcome = "fault";
            }

            report.Count(outcome, timer.Elapsed.TotalMilliseconds);
            report.PeakWorkingSetBytes = Math.Max(report.PeakWorkingSetBytes, Environment.WorkingSet);
        }

        return report;
    }

    private static string Start(FuzzReport report, DataFileKind kind, FuzzCase c, string folder, string path)
    {
        var damaged = c.Bytes.Length > FieldwiseRecordReader.MaxFileBytes || !IsJsonObject(File.ReadAllText(path));
        using var host = GameSetup.CreateHost(new HostOptions { DataFolder = folder, Seed = 1 });
        host.Boot();
        host.Step(30);

        if (damaged && !Mentions(host, kind.FileName)) report.Fault(c, "no JSON object, yet no log line names " + kind.FileName);
        if (damaged && kind.KeptAside)
        {
            var kept = path + ".damaged";
            if (!File.Exists(kept) || !File.ReadAllBytes(kept).AsSpan().SequenceEqual(c.Bytes)) report.Fault(c, "the damaged file was not kept aside as it was");
        }

        foreach (var line in host.LogLines)
            foreach (var secret in kind.Secrets)
                for (var at = 0; at + SecretFragment <= secret.Length; at++)
                    if (line.Contains(secret.AsSpan(at, SecretFragment), StringComparison.Ordinal))
                        report.Fault(c, "a log line shows part of a secret: " + line);

        if (kind.WriteAgain is { } write)
        {
            write();
            var again = new RecentList<string>(64);
            // Read back as the game reads it: any line it writes is a complaint about the file it just wrote.
            host.LogLineWritten += again.Add;
            var outcome = kind == Settings
                ? FieldwiseRecordReader.Read(path, new PlayerSettingsData())
                : FieldwiseRecordReader.Read(path, new AchievementsFileData());
            host.LogLineWritten -= again.Add;
            if (outcome != FieldwiseRecordReader.Outcome.Read || again.Count > 0)
                report.Fault(c, "the file the game wrote again does not read back cleanly: " + outcome + " " + string.Join(" | ", again));
        }

        return damaged ? Damaged : Read;
    }

    private static bool IsJsonObject(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: ReadOptions) is JsonObject o && o.Count >= 0;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }

    private static bool Mentions(GameHost host, string fileName)
    {
        foreach (var line in host.LogLines)
            if (line.Contains(fileName, StringComparison.Ordinal)) return true;
        return false;
    }

    // The file as the game writes it (settings, achievements, profile) or as a player would (the platform's).
    private string ValidText(DataFileKind kind)
    {
        if (kind == Platform)
        {
            var settings = new JsonObject
            {
                ["clientId"] = ClientId,
                ["clientToken"] = ClientToken,
                ["endpoint"] = "https://store.example.invalid/api",
                ["region"] = PlatformSettingForms.MainlandChinaRegion,
                ["adMediaId"] = "1234567",
                ["adMediaName"] = "Tactic Strike",
                ["adMediaKey"] = AdMediaKey,
                ["adMediaVersion"] = PlatformSettingForms.MediaVersion,
                ["channel"] = "desktop",
            };
            return settings.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
        }

        var folder = Path.Combine(workFolder, kind.Name + "-valid");
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        using var host = GameSetup.CreateHost(new HostOptions { DataFolder = folder, Seed = 1 });
        host.Boot();
        host.Step(30);
        TapManager.Instance!.ReachAchievement(nameof(AllAchievementID.StartEndlessMode));
        Settings.WriteAgain!();
        host.Step(2);
        var path = Path.Combine(folder, kind.FileName);
        return File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8) : throw new InvalidOperationException("the game wrote no " + kind.FileName);
    }
}
