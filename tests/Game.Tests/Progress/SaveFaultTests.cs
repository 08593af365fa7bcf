using System.Text.Json.Nodes;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Progress;

/// <summary>
/// A data folder that stops taking saves: each failed save writes its line and shows its notice, the last good file
/// stays whole, play goes on, and the first save after the folder takes files again writes the whole progress.
/// </summary>
public class SaveFaultTests
{
    [SkippableTheory]
    [InlineData("read-only")]
    [InlineData("full")]
    public void A_folder_that_stops_taking_files_fails_the_save_and_the_next_one_succeeds_once_it_takes_them(string fault)
    {
        using var fs = ScratchFileSystem.TryMount(out var why);
        Skip.If(fs == null, why);
        var folder = Path.Combine(fs.Path, "data");
        using var host = GameTestHost.Boot(folder);
        var path = Path.Combine(folder, "PlayerSave.data");
        CurrencyManager.Instance!.ChangeCoins(10);
        var saved = File.ReadAllText(path);

        if (fault == "read-only") fs.ReadOnly();
        else fs.Fill();
        CurrencyManager.Instance.ChangeCoins(5);

        AssertFailedAndShown(host, fault == "read-only" ? "Read-only file system" : "No space left on device");
        Assert.Equal(saved, File.ReadAllText(path));
        Assert.Equal(15, CurrencyManager.Instance.OwnCoins);
        Assert.False(File.Exists(path + ".tmp"), "the cut-short write was left behind");
        // Play goes on across a scene change with the folder still refusing.
        GameTestHost.ChangeScene(host, SceneNames.SelectLevel);

        if (fault == "read-only") fs.Writable();
        else fs.Unfill();
        CurrencyManager.Instance.ChangeCoins(1);

        Assert.Equal(16, (int)JsonNode.Parse(File.ReadAllText(path))!["coins"]!);
        Assert.EndsWith(SaveSystem.SavedMessage + path, host.LogLines[^1]);
    }

    [SkippableFact]
    public void A_write_to_a_full_device_fails_whole_and_leaves_no_part_behind()
    {
        Skip.IfNot(File.Exists("/dev/full"), "there is no /dev/full here");
        var folder = GameTestHost.NewDataFolder();
        using var host = GameTestHost.Boot(folder);
        var path = Path.Combine(folder, "PlayerSave.data");
        CurrencyManager.Instance!.ChangeCoins(10);
        var saved = File.ReadAllText(path);
        // The save is written beside the file first: where that goes to a device that is always full, it fails as a
        // full disk does.
        File.CreateSymbolicLink(path + ".tmp", "/dev/full");

        CurrencyManager.Instance.ChangeCoins(5);

        AssertFailedAndShown(host, "No space left on device");
        Assert.Equal(saved, File.ReadAllText(path));
        CurrencyManager.Instance.ChangeCoins(1);
        Assert.Equal(16, (int)JsonNode.Parse(File.ReadAllText(path))!["coins"]!);
    }

    private static void AssertFailedAndShown(GameHost host, string reason)
    {
        var line = host.LogLines[^1];
        Assert.StartsWith(SaveSystem.SaveFailedMessage, line);
        Assert.Contains(reason, line);
        Assert.StartsWith(GameSaveManager.SaveFailedCaption.Chinese + "：", ToastNotice.Instance!.CurrentText);
    }
}
