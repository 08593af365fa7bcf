/*
 * Walks a hosted game screen by screen and gathers, through ScreenTexts, the drawn texts that hold
 * Chinese characters. One test switches the language by its button and boots again on the same
 * folder; the other boots on a settings file that already says English and runs MenuPages,
 * Briefing, Level and Endless in that order. The walkers are internal because TextFitTests takes
 * the same walk. They share one host, so each must leave the game where the next can begin: Level
 * returns to the level selection, while Endless stays on its end page and therefore comes last.
 */
using TacticStrike.Content;
using TacticStrike.Engine;
using static TacticStrike.Game.Tests.Menus.MenuDriver;

namespace TacticStrike.Game.Tests.Texts;

/// <summary>
/// With the language set to English, every screen the player can reach shows no Chinese: the menu and its pages,
/// the level selection, every level's briefing, planning, pause and end, the special levels, and an endless run.
/// </summary>
public class EnglishScreensTests
{
    [Fact]
    public void The_language_switch_turns_the_open_menu_english_at_once_and_the_choice_survives_a_restart()
    {
        // Both boots use this folder, which is what makes the second one a restart: the language
        // can only come back from what the first host saved there.
        var folder = GameTestHost.NewDataFolder();
        using (var host = GameTestHost.Boot(folder))
        {
            var texts = new ScreenTexts(host);
            // Chinese has to be found here first, or the empty results further down would prove
            // nothing about the switch.
            texts.Look("menu in Chinese");
            Assert.NotEmpty(texts.Found);

            Click(host, host.FindObject("Settings")!);
            Click(host, host.FindObject("LanguageButton")!);
            Assert.Equal(Language.English, TextLanguage.Current);
            // Found only ever grows, so the English screens need a new collector; the old one
            // still holds the Chinese menu.
            texts = new ScreenTexts(host);
            texts.Look("settings");
            PressKey(host, Key.Escape);
            texts.Look("menu");
            Assert.Empty(texts.Found);
            host.Step(2);
        }

        using (var host = GameTestHost.Boot(folder))
        {
            Assert.Equal(Language.English, TextLanguage.Current);
            var texts = new ScreenTexts(host);
            texts.Look("menu after a restart");
            Assert.Empty(texts.Found);

            // Found was empty just above, so whatever it holds after this second switch comes from
            // the settings page alone.
            Click(host, host.FindObject("Settings")!);
            Click(host, host.FindObject("LanguageButton")!);
            texts.Look("settings back in Chinese");
            Assert.NotEmpty(texts.Found);
        }
    }

    [Fact]
    public void No_screen_of_the_game_shows_chinese_in_english()
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        // Written before the boot, because the game reads its settings as it starts.
        File.WriteAllText(Path.Combine(folder, SettingsManager.SETTINGS_FILENAME), "{ \"language\": \"en\" }");
        using var host = GameTestHost.Boot(folder);
        var texts = new ScreenTexts(host);

        // Must run before the unlocking and the coins below: it expects the endless mode still
        // locked and a shop item the balance cannot pay for.
        MenuPages(host, texts);
        var levels = LevelManager.Instance!;
        foreach (var record in levels.levelDataList) levels.UnlockedLevel(record.levelIndex);
        CurrencyManager.Instance!.ChangeCoins(100000);

        var selection = OpenLevelSelection(host);
        // ShowScreen counts from zero and the label from one, so screen 0 is noted as "level
        // selection 1".
        for (var screen = 0; screen < selection.levelParentsParent.Length; screen++)
        {
            selection.ShowScreen(screen);
            texts.Look("level selection " + (screen + 1));
        }

        foreach (var record in levels.levelDataList) Briefing(host, texts, record.levelIndex);
        foreach (var record in levels.levelDataList) Level(host, texts, record);
        Endless(host, texts);

        // Texts are counted again on each look, so this measures how much was drawn, not how many
        // different texts exist; exactly 500 still fails.
        Assert.True(texts.TextsSeen > 500, "the walk drew only " + texts.TextsSeen + " texts");
        Assert.Empty(texts.Found);
    }

    internal static void MenuPages(GameHost host, ScreenTexts texts)
    {
        texts.Look("menu");
        // Each pair is the button to click and the page it opens. The page's name serves as the
        // label in the findings and, for two of them, to search for buttons inside that page.
        foreach (var (button, page) in new[] { ("Shop", "ShopPage"), ("Settings", "SettingPage"), ("Endless", "EndlessNotUnlockedPage"), ("Present", "PresentPage") })
        {
            Click(host, host.FindObject(button)!);
            texts.Look(page);
            if (button == "Settings")
            {
                Click(host, Shown(host.FindObject(page)!, "KeysButton"));
                texts.Look("keys page");
                // The inner call finds the row named after Key.Undo, the outer one the KeyButton
                // within that row.
                Click(host, Shown(Shown(host.FindObject("KeysPage")!, nameof(Key.Undo)), "KeyButton"));
                texts.Look("keys page waiting for a key");
                // Ends the wait for a key, so the Escape at the end of this pass is not pressed
                // while a key is being captured.
                KeyCapture.Cancel();
            }

            if (button == "Present")
            {
                // The stand-in's cards: the rewarded video counting down, then the interstitial.
                Click(host, Shown(host.FindObject(page)!, PresentPageTemplate.WeaponsVideoName));
                // Three frames leave the countdown running; the seven seconds below carry it to
                // the paid state.
                host.Step(3);
                texts.Look("rewarded video");
                host.StepSeconds(7);
                texts.Look("rewarded video paid");
                Click(host, host.FindObject(LocalAdCards.VideoCloseName)!);
                Click(host, Shown(host.FindObject(page)!, PresentPageTemplate.InterstitialButtonName));
                host.Step(3);
                texts.Look("interstitial");
                Click(host, host.FindObject(LocalAdCards.InterstitialCloseName)!);
            }

            if (button == "Shop")
            {
                Click(host, host.FindObject("Items")!);
                texts.Look("shop items");
                // A press the balance cannot pay says so on the notice.
                Click(host, host.FindAll<ShopItem>().Find(i => i.SceneObject.ActiveInHierarchy && i.ifDisposable)!.unLockedOrPurchaseButton!);
                texts.Look("shop notice");
            }

            PressKey(host, Key.Escape);
        }

        // Stands outside the loop because it is left by its own Close button, not by Escape.
        Click(host, host.FindObject("Achievements")!);
        host.Step(2);
        texts.Look("achievements");
        Click(host, host.Find<AchievementsPage>()!.page!, "Close");
    }

    /// <summary>
    /// Needs the level selection open, since the briefing is opened from the level's button there.
    /// The page is destroyed and a frame run before the next briefing opens.
    /// </summary>
    internal static void Briefing(GameHost host, ScreenTexts texts, int level)
    {
        var page = LevelButtonOf(host, level);
        page.ShowDescription();
        host.Step(2);
        texts.Look("briefing " + level);
        page.OpenedDescription!.DestroySelf();
        host.Step();
    }

    internal static void Level(GameHost host, ScreenTexts texts, LevelData record)
    {
        var levels = LevelManager.Instance!;
        // StartGame takes no arguments, so the level and its items must be set before the call.
        levels.currentLevel = record.levelIndex;
        levels.currentItemSelectDic = DefaultLoadout.For(record, CurrencyManager.Instance!.ItemDataList);
        levels.StartGame();
        // The scene's name alone is not enough: the fade must be gone too before the mission
        // counts as started.
        Assert.True(host.RunUntil(() => host.ActiveSceneName == record.levelSceneName && host.Find<FadePrefab>() == null, 8), "level " + record.levelIndex + " never started");
        var name = "level " + record.levelIndex;
        host.StepSeconds(3);
        texts.Look(name);
        PressKey(host, Key.Escape);
        texts.Look(name + " paused");
        // The second Escape resumes the mission, which has to run on to reach its end page.
        PressKey(host, Key.Escape);

        // Every hostage and then every enemy falls: the end page of a lost mission.
        var figures = host.FindAll<Enemy>();
        // Two passes over one list keep the hostages first, whatever order the figures were found
        // in.
        foreach (var figure in figures)
            if (figure is HostageEnemy) figure.Damage(10000f, true, HitSpot.Body);
        foreach (var figure in figures)
            if (figure is not HostageEnemy) figure.Damage(10000f, true, HitSpot.Body);
        var page = GameUIManager.Instance!.gameEndPage!;
        // A special level ends by its countdown.
        Assert.True(host.RunUntil(() => page.SceneObject.ActiveInHierarchy, 120), name + " never ended");
        // A look sees a single frame, so the page gets eight seconds for texts that appear late.
        host.StepSeconds(8);
        texts.Look(name + " end page");
        page.NextLevel();
        Assert.True(host.RunUntil(() => host.ActiveSceneName == SceneNames.SelectLevel && host.Find<FadePrefab>() == null, 8), "no way back from " + name);
        // A description page may be open on return; it is removed so that the next level starts
        // from the bare selection.
        host.Find<LevelDescriptionPage>()?.DestroySelf();
        host.Step();
    }

    /// <summary>
    /// Needs the levels unlocked: the same menu button that led MenuPages to the locked notice must
    /// now open EndlessModePage.
    /// </summary>
    internal static void Endless(GameHost host, ScreenTexts texts)
    {
        SceneManageSystem.Instance!.GoToFigureScene(SceneNames.Menu);
        WaitForScene(host, SceneNames.Menu);
        Click(host, host.FindObject("Endless")!);
        texts.Look("endless page");
        Click(host, host.FindObject("EndlessModePage")!, "Start");
        WaitForScene(host, SceneNames.EndlessModeLevel);
        host.StepSeconds(2);
        texts.Look("endless mission");
        PressKey(host, Key.Escape);
        texts.Look("endless paused");
        PressKey(host, Key.Escape);
        // The end page is called up directly, so the run need not be lost first.
        GameUIInEndlessMode.Instance!.ShowEndPage();
        host.StepSeconds(4);
        texts.Look("endless end page");
    }
}
