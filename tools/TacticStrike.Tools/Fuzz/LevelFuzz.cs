using System.Diagnostics;
using TacticStrike.Content;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Tools.Fuzz;

/// <summary>
/// Damages the game's level files again and again. Each damaged file must either be refused with a
/// <see cref="LevelFileException"/> whose message names the file (and, past the JSON itself, the field), or read;
/// a file that reads is then played for a second in the real game, which must not throw. Nothing may hang. One host
/// plays every case under one scene name, so no case's scene outlives the next.
/// </summary>
public sealed class LevelFuzz(string workFolder)
{
    public const string Refused = "refused";
    public const string Played = "played";

    private const string SceneName = "FuzzLevel";
    private const int PlayedFrames = 90;

    private GameHost? _host;

    public FuzzReport Run(int cases, int seed)
    {
        var report = new FuzzReport("levels");
        var files = LevelScenes.Files;
        var mutators = new FileMutator[files.Count];
        for (var i = 0; i < files.Count; i++) mutators[i] = new FileMutator(LevelScenes.ReadEmbedded(files[i])!, seed + i);
        try
        {
            for (var i = 0; i < cases; i++)
            {
                var file = i % files.Count;
                // The mutators' special cases (empty and huge) once, from the first file.
                var c = mutators[file].Next(i < files.Count && i > 1 ? i + 2 : i);
                Check(report, files[file], c);
                report.PeakWorkingSetBytes = Math.Max(report.PeakWorkingSetBytes, Environment.WorkingSet);
            }
        }
        finally
        {
            _host?.Dispose();
        }

        return report;
    }

    private void Check(FuzzReport report, string fileName, FuzzCase c)
    {
        var outcome = "";
        var timer = Stopwatch.StartNew();
        var error = CaseRunner.Run(() => outcome = ReadAndPlay(report, fileName, c));
        var ms = timer.Elapsed.TotalMilliseconds;
        if (error != null)
        {
            report.Fault(c, fileName + ": " + error);
            outcome = "fault";
            // The host may be anywhere after a throw: the next case starts on a new one.
            try
            {
                _host?.Dispose();
            }
            catch (InvalidOperationException)
            {
            }

            _host = null;
        }

        report.Count(outcome, ms);
    }

    private string ReadAndPlay(FuzzReport report, string fileName, FuzzCase c)
    {
        var text = System.Text.Encoding.UTF8.GetString(c.Bytes);
        LevelFile level;
        try
        {
            level = LevelFileReader.Read(fileName, text);
        }
        catch (LevelFileException e)
        {
            if (!e.Message.StartsWith("Level file '" + fileName + "': ", StringComparison.Ordinal))
                report.Fault(c, "the message does not name the file: " + e.Message);
            else if (!e.Message.Contains("not a readable map file", StringComparison.Ordinal) && !e.Message.Contains(": field '", StringComparison.Ordinal))
                report.Fault(c, "the message names no field: " + e.Message);
            return Refused;
        }

        Play(level, LevelNumberOf(fileName));
        return Played;
    }

    private void Play(LevelFile level, int number)
    {
        var host = _host ??= Boot();
        host.Scenes.Register(SceneName, () => LevelSceneBuilder.Build(level));
        var levels = LevelManager.Instance!;
        levels.currentLevel = levels.levelDataDictionary.ContainsKey(number) ? number : 1;
        levels.currentItemSelectDic = new Dictionary<int, int> { [ItemIds.SniperRifle] = 2, [ItemIds.Grenade] = 1 };
        SceneLoader.Load(SceneName);
        host.Step(PlayedFrames);
        // Back to the menu, so that nothing of this case's level is left when the next one loads.
        SceneLoader.Load(SceneNames.Menu);
        host.Step(2);
    }

    private GameHost Boot()
    {
        var host = GameSetup.CreateHost(new HostOptions { DataFolder = Path.Combine(workFolder, "levels"), Seed = 1 });
        host.Boot();
        return host;
    }

    private static int LevelNumberOf(string fileName)
    {
        var digits = new string(Array.FindAll(fileName.ToCharArray(), char.IsAsciiDigit));
        return int.TryParse(digits, out var n) ? n : 1;
    }
}
