using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Reads a replay file. Total: whatever the file holds, the result is the replay with its tape, or nothing and one
/// line that names the file and what is wrong with it.
/// </summary>
public static class ReplayReader
{
    /// <summary>A replay of a long run is some hundred kilobytes; anything near this is not one.</summary>
    public const long MaxFileBytes = 4L * 1024 * 1024;

    private const int MaxTapeEvents = 500_000;
    private const int MaxEndFrame = 90 * 60 * 60;
    private const int MaxListEntries = 256;
    private const float MaxMapValue = 1000f;

    /// <summary>A read replay and its decoded tape.</summary>
    public sealed record Result(ReplayFile File, InputTape Tape);

    public static Result? Read(string path, out string problem)
    {
        string text;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return Fail(path, "there is no such file", out problem);
            if (info.Length > MaxFileBytes) return Fail(path, "the file holds " + info.Length + " bytes, far more than a replay", out problem);
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Fail(path, e.Message, out problem);
        }

        return Parse(text, path, out problem);
    }

    /// <summary>Reads a replay from its text; <paramref name="name"/> names it in the problem line.</summary>
    public static Result? Parse(string text, string name, out string problem)
    {
        ReplayFile file;
        try
        {
            // Whatever the text holds, reading it must not throw past here.
            file = JsonRecords.Deserialize<ReplayFile>(text);
        }
        catch (Exception e)
        {
            return Fail(name, "not a replay file (" + FirstLine(e.Message) + ")", out problem);
        }

        var fault = Check(file);
        if (fault != null) return Fail(name, fault, out problem);
        var tape = ReplayTapeText.Decode(file.tape, new Vector2(file.startPointerX, file.startPointerY), file.startPointerHeld, out var tapeFault);
        if (tape == null) return Fail(name, tapeFault, out problem);
        if (tape.Length > file.endFrame + 1) return Fail(name, "its input goes on past the frame the run ended in", out problem);
        problem = "";
        return new Result(file, tape);
    }

    // The first fault of the file's values, or nothing when they are all a replay can hold.
    private static string? Check(ReplayFile f)
    {
        if (f.version != ReplayFile.CurrentVersion) return "made by another version of the game (replay version " + f.version + ")";
        if (string.IsNullOrWhiteSpace(f.scene) || f.scene.Length > 200) return "it names no level scene";
        if (f.level < -1) return "its level number " + f.level + " is no level";
        if (f.IsEndless != (f.level == -1)) return "it is neither a level's run nor an endless mission's";
        if (!float.IsFinite(f.uiScale) || f.uiScale < 0.5f || f.uiScale > 4f) return "its interface scale is out of range";
        if (f.loadout == null || f.markers == null || f.tape == null || f.outcome == null || f.levelHash == null) return "a part of it is missing";
        if (f.loadout.Count > MaxListEntries || f.markers.Count > MaxListEntries || f.tape.Count > MaxTapeEvents) return "it holds more than a run can";
        foreach (var entry in f.loadout)
            if (entry == null || entry.id < 0 || entry.pieces < 0 || entry.pieces > 999) return "its loadout is damaged";
        foreach (var m in f.markers)
            if (m == null || !float.IsFinite(m.x) || !float.IsFinite(m.y)) return "its plan is damaged";
        if (f.endFrame < 0 || f.endFrame > MaxEndFrame || f.actionFrame < -1 || f.actionFrame > f.endFrame) return "its frame numbers are out of range";
        if (!float.IsFinite(f.startPointerX) || !float.IsFinite(f.startPointerY)) return "its pointer start is damaged";
        var o = f.outcome;
        if (o.stars < 0 || o.stars > 3 || !float.IsFinite(o.score) || o.stateHash == null) return "its result is damaged";
        return f.endless is { } e ? CheckEndless(e) : null;
    }

    private static string? CheckEndless(EndlessMissionState e)
    {
        if (e.weights == null || e.props == null || e.weights.Count > 16 || e.props.Count > 16) return "its endless state is damaged";
        if (e.missionNumber < 1 || e.tacticLimitCost < 0 || e.killAmount < 0 || e.normalEnemyKillAmount < 0
            || e.bulletproofEnemyKillAmount < 0 || e.blastShieldEnemyKillAmount < 0)
            return "its endless counters are out of range";
        // The density is a one-in-N chance of an obstacle per cell, so any count of cells is sound; the sizes and
        // counts are work the map generator does.
        if (!InMapRange(e.currentMapWidth) || !InMapRange(e.currentMapHeight) || !float.IsFinite(e.currentObstacleDensity)
            || e.currentObstacleDensity < 0 || e.currentObstacleDensity > int.MaxValue / 2
            || !InMapRange(e.currentEnemyCount) || !InMapRange(e.currentExplosiveCreateCount))
            return "its endless mission values are out of range";
        foreach (var w in e.weights)
            if (w == null || !float.IsFinite(w.probability) || w.probability < 0 || w.probability > MaxMapValue) return "its enemy weights are damaged";
        foreach (var p in e.props)
            if (p == null || p.pieces < 0 || p.pieces > 1_000_000) return "its prop counts are damaged";
        return null;
    }

    private static bool InMapRange(float v) => float.IsFinite(v) && v >= 0 && v <= MaxMapValue;

    private static Result? Fail(string name, string why, out string problem)
    {
        problem = "replay '" + name + "' cannot be played: " + why;
        return null;
    }

    private static string FirstLine(string message)
    {
        var end = message.IndexOfAny(['\r', '\n']);
        var line = end >= 0 ? message[..end] : message;
        return line.Length <= 120 ? line : line[..120] + "…";
    }
}
