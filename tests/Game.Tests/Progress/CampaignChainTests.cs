/*
 * Walks the campaign from level 8 to the last level in one host, using each level's end page to
 * unlock the next and open its briefing. Unlocks gathered on the way stay in LevelManager, which
 * is why endless mode can be checked at the end.
 */
using TacticStrike.Content;
using static TacticStrike.Game.Tests.Menus.MenuDriver;

namespace TacticStrike.Game.Tests.Progress;

/// <summary>The real campaign's chain from chapter one's end onward: each level's end page unlocks the next and leads to its briefing.</summary>
public class CampaignChainTests
{
    [Fact]
    public void From_level_8_on_each_end_page_unlocks_the_next_level_and_its_next_button_opens_that_briefing()
    {
        using var host = GameTestHost.Boot();
        var levels = LevelManager.Instance!;
        var catalogue = LevelCatalogue.Create();
        var last = catalogue.Max(l => l.levelIndex);
        for (var k = 8; k < last; k++)
        {
            // Both levels must be known to the manager; a pair with a gap is skipped.
            if (!levels.levelDataDictionary.ContainsKey(k) || !levels.levelDataDictionary.ContainsKey(k + 1)) continue;
            // Set before the scene changes, so that the end page works for level k.
            levels.currentLevel = k;
            GameTestHost.ChangeScene(host, levels.levelDataDictionary[k].levelSceneName);
            var page = GameUIManager.Instance!.gameEndPage!;
            // Checked before the unlock: the previous round may open level k, but not k + 1.
            Assert.False(levels.levelDataDictionary[k + 1].If_UnLocked, "level " + (k + 1) + " was open before level " + k + " ended");

            page.UnlockNextLevel();
            Assert.True(levels.levelDataDictionary[k + 1].If_UnLocked, "level " + k + " did not unlock level " + (k + 1));
            page.NextLevel();
            WaitForScene(host, SceneNames.SelectLevel);
            // The briefing may appear some frames after the scene does, so it is awaited up to a
            // limit.
            Assert.True(host.RunUntil(() => host.Find<LevelDescriptionPage>() != null, 3), "no briefing after level " + k);
            var briefing = host.Find<LevelDescriptionPage>()!;
            Assert.Equal("行动" + ChineseNumerals.Of(k + 1), briefing.title!.Text);
            Assert.Equal(levels.levelDataDictionary[k + 1].story, briefing.story!.Text);
        }

        // With level 10 open, so is endless mode.
        Assert.True(EndlessUnlock.IsOpen());
    }
}
