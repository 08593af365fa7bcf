using System.Diagnostics;
using System.Text.Json;
using TacticStrike.Content;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Tools.Fuzz;

/// <summary>
/// Damages a valid save file again and again and starts the real game on each one. Every start must either read
/// the file (then every value is in its range, the balance, best score and permission are the file's own, and the
/// next save writes back exactly what the game holds) or refuse it (then the game holds the fresh state, the damaged
/// file is kept aside byte for byte, and the next save writes a valid file). Nothing may throw or hang.
/// </summary>
public sealed class SaveFuzz(string workFolder)
{
    public const string Read = "read";
    public const string Refused = "refused";
    public const string Repaired = "repaired";

    private static readonly JsonDocumentOptions ReadOptions = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public FuzzReport Run(int cases, int seed)
    {
        var report = new FuzzReport("saves");
        var (validText, stored) = MakeStoredSave();
        var fresh = StateOfFreshStart();
        var mutator = new FileMutator(validText, seed);
        var caseFolder = Path.Combine(workFolder, "case");

        // The file as it was saved: it must come back as it was.
        Check(report, new FuzzCase(-1, System.Text.Encoding.UTF8.GetBytes(validText), []), caseFolder, fresh, stored);
        for (var i = 0; i < cases; i++)
        {
            var c = mutator.Next(i);
            Check(report, c, caseFolder, fresh, null);
            report.PeakWorkingSetBytes = Math.Max(report.PeakWorkingSetBytes, Environment.WorkingSet);
        }

        return report;
    }

    private static void Check(FuzzReport report, FuzzCase c, string folder, string fresh, string? expected)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, GameSaveManager.PLAYERDATA_FILENAME);
        File.WriteAllBytes(path, c.Bytes);

        var outcome = "";
        var timer = Stopwatch.StartNew();
        var error = CaseRunner.Run(() => outcome = Play(c, folder, path, fresh, expected, report));
        var ms = timer.Elapsed.TotalMilliseconds;
        if (error != null)
        {
            report.Fault(c, error);
            outcome = "fault";
        }

        report.Count(outcome, ms);
    }

    private static string Play(FuzzCase c, string folder, string path, string fresh, string? expected, FuzzReport report)
    {
        var text = File.ReadAllText(path);
        using var host = GameSetup.CreateHost(new HostOptions { DataFolder = folder, Seed = 1 });
        host.Boot();
        var state = SaveState.OfGame();
        var read = Contains(host, SaveSystem.LoadedMessage);
        var refused = Contains(host, SaveSystem.LoadFailedMessage);
        var repaired = Contains(host, "out of its range") || Contains(host, "level 1 is always playable");
        if (read == refused) report.Fault(c, "the log says neither or both of read and refused");

        if (refused)
        {
            if (state != fresh) report.Fault(c, "refused, yet the game does not hold the fresh state: " + state);
            var kept = path + ".damaged";
            if (!File.Exists(kept) || !File.ReadAllBytes(kept).AsSpan().SequenceEqual(c.Bytes)) report.Fault(c, "the damaged file was not kept aside as it was");
            if (File.Exists(path)) report.Fault(c, "the damaged file is still in the save's place");
        }
        else
        {
            if (SaveState.OutOfRange() is { } wrong) report.Fault(c, "read with a value out of its range: " + wrong);
            // The permission is the file's when it was asked; when not, the platform asks for it at start and it turns true.
            if (ExpectedTotals(text) is { } totals && !state.EndsWith(totals, StringComparison.Ordinal) && !state.EndsWith(totals.Replace("ask=False", "ask=True"), StringComparison.Ordinal))
                report.Fault(c, "read, but the totals are not the file's: expected " + totals + ", got " + state);
            if (LevelsNotAsStored(text) is { } level) report.Fault(c, "read, but " + level);
            if (expected != null && state != expected) report.Fault(c, "the saved file did not come back as it was: " + state);
        }

        CurrencyManager.Instance!.ChangeCoins(0);
        string written;
        try
        {
            written = SaveState.Of(JsonRecords.Deserialize<GameSaveManager.PlayerSaveData>(File.ReadAllText(path)));
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            report.Fault(c, "the next save did not write a readable file: " + e.Message);
            return "fault";
        }

        if (written != state) report.Fault(c, "the next save wrote " + written + " while the game holds " + state);
        return refused ? Refused : repaired ? Repaired : Read;
    }

    // The text as JSON, or null when it is none.
    private static JsonDocument? Parse(string text)
    {
        try
        {
            return JsonDocument.Parse(text, ReadOptions);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // The file's coins, best endless score and permission as the game must take them (negatives as 0), read apart
    // from the game's own reader; null when the text is no JSON object.
    private static string? ExpectedTotals(string text)
    {
        if (Parse(text) is not { } document) return null;
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;
            int coins = 0, endless = 0;
            var ask = false;
            foreach (var p in root.EnumerateObject())
            {
                if (p.Name == "coins" && p.Value.TryGetInt32(out var v)) coins = Math.Max(0, v);
                if (p.Name == "endlessScore" && p.Value.TryGetInt32(out var e)) endless = Math.Max(0, e);
                if (p.Name == "askPermission" && p.Value.ValueKind is JsonValueKind.True or JsonValueKind.False) ask = p.Value.GetBoolean();
            }

            return "coins=" + coins + " endless=" + endless + " ask=" + ask;
        }
    }

    // The first level whose unlock, reward flag or stars differ from the file's first entry for it (stars brought
    // into 0..3, level 1 always unlocked), or null when every level the file names is as it says.
    private static string? LevelsNotAsStored(string text)
    {
        if (Parse(text) is not { } document) return null;
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;
            JsonElement list = default;
            foreach (var p in document.RootElement.EnumerateObject())
                if (p.Name == "levelDataSaveList") list = p.Value;
            if (list.ValueKind != JsonValueKind.Array) return null;
            var records = LevelManager.Instance!.levelDataDictionary;
            var seen = new HashSet<int>();
            foreach (var entry in list.EnumerateArray())
            {
                if (entry.ValueKind != JsonValueKind.Object) continue;
                int index = 0, stars = 0;
                bool unlocked = false, taken = false;
                foreach (var p in entry.EnumerateObject())
                {
                    if (p.Name == "levelIndex" && p.Value.TryGetInt32(out var i)) index = i;
                    if (p.Name == "stars" && p.Value.TryGetInt32(out var st)) stars = Math.Clamp(st, 0, 3);
                    if (p.Name == "if_UnLocked" && p.Value.ValueKind is JsonValueKind.True or JsonValueKind.False) unlocked = p.Value.GetBoolean();
                    if (p.Name == "if_TakeLargeCoins" && p.Value.ValueKind is JsonValueKind.True or JsonValueKind.False) taken = p.Value.GetBoolean();
                }

                if (!seen.Add(index) || !records.TryGetValue(index, out var record)) continue;
                unlocked |= index == 1;
                if (record.if_UnLocked != unlocked || record.if_TakeLargeCoins != taken || record.stars != stars)
                    return "level " + index + " is (" + record.if_UnLocked + ", " + record.if_TakeLargeCoins + ", " + record.stars
                        + ") where the file says (" + unlocked + ", " + taken + ", " + stars + ")";
            }
        }

        return null;
    }

    private static bool Contains(GameHost host, string text)
    {
        foreach (var line in host.LogLines)
            if (line.StartsWith(text, StringComparison.Ordinal) || line.Contains(text, StringComparison.Ordinal)) return true;
        return false;
    }

    // A player part-way through: three levels with stars and scores, a weapon bought, items owned, coins, a best
    // endless score and the permission asked.
    private (string Text, string State) MakeStoredSave()
    {
        var folder = Path.Combine(workFolder, "stored");
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        using var host = GameSetup.CreateHost(new HostOptions { DataFolder = folder, Seed = 1 });
        host.Boot();
        var levels = LevelManager.Instance!;
        for (var level = 1; level <= 3; level++)
        {
            levels.currentLevel = level;
            levels.SetStars(4 - level);
            levels.SetScore(1000.5f * level);
            levels.SetCoinsTrue();
            levels.UnlockedLevel(level + 1);
        }

        CurrencyManager.Instance!.ChangeInItemDataDic(ItemIds.Grenade, true);
        CurrencyManager.Instance!.ChangeInItemDataDic(ItemIds.Supply, 3);
        TapManager.Instance!.askPermission = true;
        GameSaveManager.Instance!.EndlessScore = 777;
        CurrencyManager.Instance!.ChangeCoins(350);
        return (File.ReadAllText(Path.Combine(folder, GameSaveManager.PLAYERDATA_FILENAME)), SaveState.OfGame());
    }

    private string StateOfFreshStart()
    {
        var folder = Path.Combine(workFolder, "fresh");
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        using var host = GameSetup.CreateHost(new HostOptions { DataFolder = folder, Seed = 1 });
        host.Boot();
        return SaveState.OfGame();
    }
}
