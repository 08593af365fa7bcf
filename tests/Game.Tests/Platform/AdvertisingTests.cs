/*
 * Plays reward videos, banners and interstitials on the local platform and checks what they pay,
 * save and log. A button or a direct call asks TapManager for an ad, Local.Stage runs it, and a
 * card on the screen shows it. When a video completes, TapManager pays according to rewardIndex,
 * where 1 gives endless points and 2 unlocks the levels. Many checks count exact log lines, so
 * changing the wording of a message breaks them.
 */
using TacticStrike.Content;
using TacticStrike.Engine;
using static TacticStrike.Game.Tests.Menus.MenuDriver;
using static TacticStrike.Game.Tests.Platform.PlatformDriver;

namespace TacticStrike.Game.Tests.Platform;

public class AdvertisingTests
{
    /// <summary>
    /// The button is looked up by name in the current scene, so the host must be in the menu.
    /// </summary>
    private static SceneObject OpenPresentPage(GameHost host)
    {
        host.Step(3);
        Click(host, host.FindObject("Present")!);
        host.Step();
        return host.FindObject("PresentPage")!;
    }

    /// <summary>Plays the video to its end and closes the card.</summary>
    private static void WatchVideo(GameHost host, SceneObject present, string button)
    {
        Click(host, present, button);
        host.Step(2);
        var card = host.FindObject("RewardVideoCard")!;
        Assert.True(card.ActiveInHierarchy);
        // Waits for the video's full length plus half a second. The card may be closed only after
        // completion, since closing it earlier forfeits the reward.
        Assert.True(host.RunUntil(() => Local.Stage.RewardVideoCompleted, LocalAdStage.RewardVideoSeconds + 0.5));
        host.Step();
        Click(host, card, LocalAdCards.VideoCloseName);
        Assert.False(card.ActiveInHierarchy);
    }

    [Fact]
    public void The_first_video_unlocks_every_item_and_later_ones_pay_coins_also_after_a_restart()
    {
        var folder = GameTestHost.NewDataFolder();
        using (var host = Boot(folder))
        {
            var present = OpenPresentPage(host);
            Click(host, present, PresentPageTemplate.WeaponsVideoName);
            host.Step(2);
            var countdown = host.FindObject("Countdown")!.GetComponent<TextLabel>()!;
            Assert.Equal("剩余 5 秒", countdown.Text);
            // After 4 of the 5 seconds one is left and the item is still locked, so starting a
            // video earns nothing by itself.
            host.StepSeconds(4);
            Assert.Equal("剩余 1 秒", countdown.Text);
            Assert.False(CurrencyManager.Instance!.itemsDataDic[1006].if_Unlocked);

            Assert.True(host.RunUntil(() => Local.Stage.RewardVideoCompleted, 1.5));
            host.Step(2);
            // The reward arrives while the card is still open and does not wait for it to be
            // closed.
            Assert.Equal(LocalAdOverlay.RewardPaid.Chinese, countdown.Text);
            // Single-use items are exempt, so only the others must be unlocked.
            Assert.All(CurrencyManager.Instance!.ItemDataList, i => Assert.True(i.if_Unlocked || i.ifDisposable));
            Assert.True(TapManager.Instance!.If_GetFirstRewardByAd);
            Assert.Contains(TapManager.AchievementLogPrefix + "AllWeapon", host.LogLines);
            // The first video pays in items alone. This zero is also the starting point for the
            // coin sums below.
            Assert.Equal(0, CurrencyManager.Instance!.OwnCoins);
            Assert.Equal(1, Count(host, "上传用户活跃信息成功"));
            Click(host, host.FindObject("RewardVideoCard")!, LocalAdCards.VideoCloseName);

            WatchVideo(host, present, PresentPageTemplate.WeaponsVideoName);
            Assert.Equal(TapManager.RepeatRewardCoins, CurrencyManager.Instance!.OwnCoins);
        }

        using var again = Boot(folder);
        Assert.True(TapManager.Instance!.If_GetFirstRewardByAd);
        WatchVideo(again, OpenPresentPage(again), PresentPageTemplate.WeaponsVideoName);
        // One coin payment before the restart and one after it make two. That needs both the coins
        // and the first-reward flag to come back from the save, or the second start would have
        // paid in items again.
        Assert.Equal(2 * TapManager.RepeatRewardCoins, CurrencyManager.Instance!.OwnCoins);
    }

    [Fact]
    public void A_video_closed_before_its_end_pays_nothing()
    {
        using var host = Boot(GameTestHost.NewDataFolder());
        var present = OpenPresentPage(host);
        Click(host, present, PresentPageTemplate.WeaponsVideoName);
        host.StepSeconds(2);
        Click(host, host.FindObject("RewardVideoCard")!, LocalAdCards.VideoCloseName);
        // The card was closed after 2 of 5 seconds. Five more outlast the remaining 3, so a video
        // still running unseen would have paid by now.
        host.StepSeconds(5);

        Assert.False(TapManager.Instance!.If_GetFirstRewardByAd);
        Assert.False(CurrencyManager.Instance!.itemsDataDic[1006].if_Unlocked);
        Assert.Equal(0, Count(host, "上传用户活跃信息成功"));
        Assert.Null(Local.Stage.RewardVideo);
    }

    [Fact]
    public void The_levels_video_unlocks_every_level_saves_and_goes_to_the_menu()
    {
        var folder = GameTestHost.NewDataFolder();
        using var host = Boot(folder, levels: 4);
        GameTestHost.ChangeScene(host, SceneNames.SelectLevel);
        // Picks the level reward directly and skips the button that would normally choose it.
        TapManager.Instance!.rewardIndex = 2;
        TapManager.Instance!.RewardAdLoad();
        host.Step(2);
        Assert.True(host.RunUntil(() => Local.Stage.RewardVideoCompleted, 6));

        Assert.All(LevelManager.Instance!.levelDataList, l => Assert.True(l.if_UnLocked));
        // Read before waiting for the menu, so the save must already be written when the scene
        // changes.
        Assert.Contains("\"levelIndex\": 4", File.ReadAllText(Path.Combine(folder, "PlayerSave.data")));
        WaitForScene(host, SceneNames.Menu);
    }

    [Fact]
    public void The_endless_points_reward_pays_only_inside_a_running_mission_but_always_saves()
    {
        using var host = Boot(GameTestHost.NewDataFolder());
        host.Step(3);
        var endless = EndlessModeManager.Instance!;
        var before = endless.TacticLimitCost;
        var saves = GameTestHost.CountLines(host, SaveSystem.SavedMessage);
        TapManager.Instance!.rewardIndex = 1;
        // Calls the payout without a video and outside a mission: the points stay the same, yet
        // one save is made.
        TapManager.Instance!.Reward();
        Assert.Equal(before, endless.TacticLimitCost);
        Assert.Equal(saves + 1, GameTestHost.CountLines(host, SaveSystem.SavedMessage));

        Endless.EndlessDriver.StartRun(host, 31337, Endless.EndlessDriver.OnlyNormalEnemies);
        // The baseline is taken again once the run has started, so only the reward is measured.
        var points = endless.TacticLimitCost;
        // Clears the 1 set above. Otherwise the later check could not show that the button itself
        // selects the points reward.
        TapManager.Instance!.rewardIndex = 0;
        Click(host, host.FindObject(EndlessOverlay.PointsVideoName)!);
        host.Step(2);
        Assert.Equal(1, TapManager.Instance!.rewardIndex);
        Assert.True(host.RunUntil(() => Local.Stage.RewardVideoCompleted, 6));
        Assert.Equal(points + TapManager.EndlessRewardPoints, endless.TacticLimitCost);
    }

    [Fact]
    public void Seven_banner_presses_request_the_banner_three_times_each_reporting_AdShow()
    {
        using var host = Boot(GameTestHost.NewDataFolder());
        var present = OpenPresentPage(host);
        var requested = new List<int>();
        for (var press = 1; press <= 7; press++)
        {
            // A press counts as a request when the loaded line appears within the two frames after
            // it.
            var before = Count(host, "banner广告加载成功");
            Click(host, present, PresentPageTemplate.BannerButtonName);
            host.Step(2);
            if (Count(host, "banner广告加载成功") > before) requested.Add(press);
        }

        // The first two presses request nothing, then every second one does: 3, 5 and 7.
        Assert.Equal(new[] { 3, 5, 7 }, requested);
        Assert.Equal(3, GameTestHost.CountLines(host, TapManager.AchievementLogPrefix + "AdShow"));
        Assert.Equal(3, Count(host, "展示banner"));
        // Three banners were shown but only two closed, because each new one replaces the one
        // before and the last is still up.
        Assert.Equal(2, Count(host, "关闭banner"));
        var banner = host.FindObject(LocalAdCards.BannerName)!;
        Assert.True(banner.ActiveInHierarchy);
        // Pressing the banner itself logs a click and leaves it open. Its own close button then
        // brings the closings to three.
        Click(host, banner);
        Assert.Equal(1, Count(host, "点击banner"));
        Click(host, banner, LocalAdCards.BannerCloseName);
        host.Step();
        Assert.False(banner.ActiveInHierarchy);
        Assert.Equal(3, Count(host, "关闭banner"));
        Assert.True(Local.Achievements.IsReached(AllAchievementID.AdShow));
    }

    [Fact]
    public void The_interstitial_card_shows_and_closes_with_its_lines()
    {
        using var host = Boot(GameTestHost.NewDataFolder());
        var present = OpenPresentPage(host);
        Click(host, present, PresentPageTemplate.InterstitialButtonName);
        host.Step(2);
        var card = host.FindObject("InterstitialCard")!;
        Assert.True(card.ActiveInHierarchy);
        Click(host, card, LocalAdCards.InterstitialCloseName);
        host.Step();
        Assert.False(card.ActiveInHierarchy);
        var lines = host.LogLines.ToList();
        // IndexOf gives the first place of each line, and the expected order is loaded, played,
        // closed.
        Assert.True(lines.IndexOf("插屏广告加载成功") < lines.IndexOf("插屏广告播放") && lines.IndexOf("插屏广告播放") < lines.IndexOf("插屏广告关闭"));
    }

    [Fact]
    public void Ads_asked_for_before_the_ad_service_is_initialised_only_log()
    {
        using var host = Boot(GameTestHost.NewDataFolder());
        host.Step(3);
        var tap = TapManager.Instance!;
        // A platform put in after the start has not had its ad service initialised, which is the
        // state this test needs.
        tap.Platform = new LocalStorePlatform(startsWithNobody: false);
        tap.RewardAdLoad();
        tap.BannerAdLoad();
        tap.InterstitialAdLoad();
        tap.RewardAdPlay(null);
        host.Step(3);

        // Four calls give four messages, so each kind of request, including playing with null,
        // ends in the log and not in an exception.
        Assert.Equal(4, Count(host, TapManager.AdsNotInitialisedMessage));
        Assert.Null(tap.Local!.Stage.RewardVideo);
        Assert.Null(tap.Local!.Stage.Banner);
        Assert.Equal(0, Count(host, "banner广告加载成功"));
    }

    [Fact]
    public void The_permission_is_asked_once_per_installation_and_stored_in_the_save()
    {
        var folder = GameTestHost.NewDataFolder();
        using (var host = Boot(folder))
        {
            host.Step();
            Assert.True(TapManager.Instance!.AskPermission);
            Assert.Equal(1, GameTestHost.CountLines(host, "Ad permissions"));
            // A first start writes no save of its own; the flag goes with the first one.
            Assert.False(File.Exists(Path.Combine(folder, "PlayerSave.data")));
            // Earning a coin triggers a save, and the permission flag must be written along with
            // it.
            CurrencyManager.Instance!.ChangeCoins(1);
            Assert.Contains("\"askPermission\": true", File.ReadAllText(Path.Combine(folder, "PlayerSave.data")));
        }

        using var again = Boot(folder);
        again.Step();
        // The second start finds the flag in the save of the same folder and does not ask again.
        Assert.Equal(0, GameTestHost.CountLines(again, "Ad permissions"));
    }

    [Fact]
    public void The_privacy_controller_answers_as_the_ad_setup_asks()
    {
        var privacy = new MyCustomControllerWrapper(21);
        // The 21 handed to the constructor must come back as RealAge. The tuple also tells null
        // from empty: location and DevOaid are null, while DevImei is an empty string.
        Assert.Equal((false, (string?)null, true, "", true, true, (string?)null, true, true, 21),
            (privacy.IsCanUseLocation, privacy.Location, privacy.IsCanUsePhoneState, privacy.DevImei, privacy.IsCanUseWifiState,
                privacy.IsCanUseWriteExternal, privacy.DevOaid, privacy.Alist, privacy.IsCanUseAndroidId, privacy.ProvideCustomer.RealAge));
    }
}
