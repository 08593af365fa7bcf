/*
 * Boots the real game on a fresh data folder and checks that the login state, the login page and
 * the stored profile agree through first start, cancel, typing, logout, restart and broken files.
 * A test boots through PlatformDriver, plays pages with clicks and keys, and steps frames so that
 * answers arrive. It then reads TapManager.Instance, Local and the host's log lines. Those two are
 * static, so they are read while the host that the test booted last is still running.
 */
using TacticStrike.Content;
using TacticStrike.Engine;
using static TacticStrike.Game.Tests.Menus.MenuDriver;
using static TacticStrike.Game.Tests.Platform.PlatformDriver;

namespace TacticStrike.Game.Tests.Platform;

public class LoginTests
{
    [Fact]
    public void A_first_start_makes_a_profile_from_the_user_name_and_never_shows_the_login_page()
    {
        var folder = GameTestHost.NewDataFolder();
        using var host = Boot(folder);
        // Checked before the first step and again after three, because a page that opened at boot
        // and closed a frame later would pass the second check alone.
        Assert.False(LoginPage(host).ActiveSelf);
        host.Step(3);

        Assert.True(TapManager.Instance!.If_Logged);
        Assert.False(LoginPage(host).ActiveSelf);
        Assert.Equal(LocalProfileStore.CleanName(Environment.UserName), Local.ProfileName);
        Assert.True(File.Exists(Path.Combine(folder, LocalProfileStore.FileName)));
        var lines = host.LogLines.ToList();
        // IndexOf gives the first position of each line, or -1 for a missing one. The -1 check is
        // needed beside the sort check: with the first line missing, positions such as [-1, 4, 5,
        // 6, 7] still equal their sorted copy.
        var order = new[] { "执行TapManager", "已登录", "初始化成就", "成就初始化成功", "获取成就数据成功" }.Select(l => lines.IndexOf(l)).ToArray();
        Assert.DoesNotContain(-1, order);
        Assert.Equal(order.OrderBy(i => i), order);
        Assert.Equal(1, Count(host, "初始化成就"));
        Assert.Contains("广告初始化完成", lines);
    }

    [Fact]
    public void With_nobody_logged_in_the_login_page_shows_from_the_first_frame_and_a_cancel_keeps_it()
    {
        using var host = Boot(GameTestHost.NewDataFolder(), nobody: true);
        // No frame is stepped between Boot and this check, so booting alone has to put the page
        // up.
        Assert.True(LoginPage(host).ActiveInHierarchy);
        Assert.Contains("当前未登录", host.LogLines);

        Click(host, LoginPage(host), LoginPageTemplate.LoginButtonName);
        Click(host, LoginPage(host), LoginPageTemplate.CancelName);
        host.Step(2);

        // Only the prefix with the code is compared; the text after "message:" is left free.
        Assert.Contains(host.LogLines, l => l.StartsWith("encounter exception:80002 message:", StringComparison.Ordinal));
        Assert.Equal(1, Count(host, "登录取消"));
        Assert.False(TapManager.Instance!.If_Logged);
        Assert.True(LoginPage(host).ActiveInHierarchy);
        // The cancel closes the card but leaves the page beneath it open, so the player can try
        // again.
        Assert.False(host.FindObject("LoginCard")!.ActiveSelf);
        Assert.Equal(0, Count(host, "初始化成就"));
    }

    [Fact]
    public void The_name_is_typed_without_the_game_keys_firing_and_the_login_uses_it()
    {
        using var host = Boot(GameTestHost.NewDataFolder(), nobody: true);
        var field = host.Find<TextField>()!;
        Click(host, field);
        Assert.True(field.IsFocused);
        // Twenty presses leave room to spare, since the profile rows below show a stored name cut
        // to sixteen characters. The forty frames let the presses be handled before the text is
        // read.
        for (var i = 0; i < 20; i++) host.Keyboard.Press(Key.Backspace);
        host.Step(40);
        Assert.Equal("", field.Text);

        // M mutes and Esc goes back elsewhere; in the entry they are letters and an end of typing.
        host.Keyboard.Down(Key.M);
        // M is still held as a key while text containing an m is typed, so the game sees the key
        // and the character together. If the key reached the game, the mute check below would
        // fail.
        host.Keyboard.Type("指挥官 m");
        host.Step();
        host.Keyboard.Up(Key.M);
        host.Step();
        Assert.Equal("指挥官 m", field.Text);
        Assert.False(AudioManager.Instance!.If_Mute);
        host.Keyboard.Press(Key.Enter);
        host.Step(2);
        Assert.False(field.IsFocused);
        Assert.False(GameInput.TextInputActive);

        LogIn(host);
        Assert.True(TapManager.Instance!.If_Logged);
        Assert.False(LoginPage(host).ActiveSelf);
        Assert.Contains("login success:指挥官 m", host.LogLines);
        Assert.Equal("指挥官 m", Local.ProfileName);
        Assert.Equal(1, Count(host, "初始化成就"));

        // Keys reach the game again once the entry is over.
        PressKey(host, Key.M);
        Assert.True(AudioManager.Instance!.If_Mute);
    }

    [Fact]
    public void Logging_out_shows_the_login_page_is_remembered_and_a_new_login_initialises_achievements_again()
    {
        // Both hosts share this folder, and the first is disposed before the second boots, so the
        // profile file is what carries the logout across.
        var folder = GameTestHost.NewDataFolder();
        using (var host = Boot(folder))
        {
            host.Step(3);
            Click(host, host.FindObject("Settings")!);
            var settings = host.FindObject("SettingPage")!;
            Assert.Equal(Local.ProfileName, Shown(settings, "Name").GetComponent<TextLabel>()!.Text);
            Click(host, settings, SettingsPanel.LogoutName);
            host.Step(2);
            Assert.False(TapManager.Instance!.If_Logged);
            Assert.True(LoginPage(host).ActiveInHierarchy);
            Assert.False(TapManager.Instance!.if_InitAchievement);

            LogIn(host);
            Assert.True(TapManager.Instance!.If_Logged);
            // One initialisation comes from the automatic login at boot and one from this login.
            // The second depends on the logout having cleared if_InitAchievement.
            Assert.Equal(2, Count(host, "初始化成就"));
            Assert.Equal(2, Count(host, "成就初始化成功"));

            // Logs out once more so that the folder is left in the logged-out state; the login
            // just above would otherwise be what the next start finds.
            Click(host, host.FindObject("SettingPage")!, SettingsPanel.LogoutName);
            host.Step(2);
        }

        // Booted without the nobody switch, so the login page can only come from the remembered
        // logout.
        using var again = Boot(folder);
        Assert.True(LoginPage(again).ActiveInHierarchy);
        Assert.Contains("当前未登录", again.LogLines);
        Assert.DoesNotContain("已登录", again.LogLines);
        LogIn(again);
        Assert.True(TapManager.Instance!.If_Logged);
    }

    [Theory]
    [InlineData("{ \"name\": \"\", \"loggedOut\": false }", LocalProfileStore.FallbackName, false)]
    [InlineData("{ \"name\": \"a\\u0007b\", \"loggedOut\": \"yes\" }", "ab", true)]
    [InlineData("{ \"name\": 42 }", LocalProfileStore.FallbackName, false)]
    [InlineData("{ \"name\": \"0123456789abcdefXYZ\" }", "0123456789abcdef", false)]
    public void A_hand_edited_profile_is_mended_and_still_logs_in(string text, string name, bool lineAboutLoggedOut)
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, LocalProfileStore.FileName), text);
        using var host = Boot(folder);
        host.Step(2);

        Assert.True(TapManager.Instance!.If_Logged);
        Assert.Equal(name, Local.ProfileName);
        Assert.Equal(lineAboutLoggedOut, host.LogLines.Any(l => l.Contains("the field loggedOut", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_damaged_profile_is_kept_aside_and_a_new_one_made()
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, LocalProfileStore.FileName);
        // Unlike the rows above, this text is not JSON at all, so no field can be mended: the file
        // is set aside with its text unchanged and a new profile takes its place.
        File.WriteAllText(path, "{{{ not a profile");
        using var host = Boot(folder);
        host.Step(2);

        Assert.Equal("{{{ not a profile", File.ReadAllText(path + ".damaged"));
        Assert.True(TapManager.Instance!.If_Logged);
        Assert.Contains("\"name\"", File.ReadAllText(path));
    }

    [Fact]
    public void A_check_that_fails_inside_ends_without_changing_the_login_state()
    {
        var folder = GameTestHost.NewDataFolder();
        using var host = Boot(folder);
        host.Step(3);
        File.Delete(Path.Combine(folder, LocalProfileStore.FileName));
        var tap = TapManager.Instance!;
        // With the profile file deleted, the new platform has no stored name and asks for the user
        // name, which throws. The failure must end as a log line, leaving the login from the first
        // three frames in place.
        tap.Platform = new LocalStorePlatform(startsWithNobody: false, systemUserName: static () => throw new InvalidOperationException("no user name here"));

        tap.TapCheckedLogged();
        host.Step(2);

        Assert.True(tap.If_Logged);
        Assert.Contains("A platform operation failed: no user name here", host.LogLines);
        Assert.False(LoginPage(host).ActiveSelf);
    }
}
