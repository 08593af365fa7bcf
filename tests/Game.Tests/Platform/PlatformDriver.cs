using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Platform;

/// <summary>Boots the game for the platform's tests and plays its pages as a player does.</summary>
internal static class PlatformDriver
{
    public static readonly DateTimeOffset Today = new(2027, 1, 4, 3, 30, 0, TimeSpan.Zero);

    /// <summary>The real game on <paramref name="folder"/>, with a fixed calendar; <paramref name="nobody"/> starts with nobody logged in.</summary>
    public static GameHost Boot(string folder, bool nobody = false, int levels = 0, Func<DateTimeOffset>? calendar = null)
    {
        var host = GameSetup.CreateHost(new HostOptions { DataFolder = folder, Seed = 1, DevMode = nobody, Calendar = calendar ?? (static () => Today) });
        GameTestHost.AddTestLevels(host, levels);
        host.Boot();
        return host;
    }

    public static LocalStorePlatform Local => TapManager.Instance!.Local!;

    public static SceneObject LoginPage(GameHost host) => host.FindObject("LoginPage")!;

    /// <summary>Presses 登录 and then 确认 on the stand-in's card, and waits for the answer.</summary>
    public static void LogIn(GameHost host)
    {
        Menus.MenuDriver.Click(host, LoginPage(host), LoginPageTemplate.LoginButtonName);
        Menus.MenuDriver.Click(host, LoginPage(host), LoginPageTemplate.ConfirmName);
        host.Step(2);
    }

    public static int Count(GameHost host, string line)
    {
        var n = 0;
        foreach (var l in host.LogLines)
            if (l == line) n++;
        return n;
    }
}
