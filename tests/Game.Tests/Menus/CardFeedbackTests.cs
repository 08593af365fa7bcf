using TacticStrike.Engine;
using static TacticStrike.Game.Tests.Menus.MenuDriver;

namespace TacticStrike.Game.Tests.Menus;

public class CardFeedbackTests
{
    // About six steps of a byte per channel: less than that on a dark card is not seen at a glance.
    private const float Visible = 24f / 255f;

    public static TheoryData<string> Cards => new() { "level", "loadout" };

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_lifts_plainly_under_the_pointer_and_sinks_plainly_when_pressed(string card)
    {
        using var host = GameTestHost.Boot(levels: 1);
        OpenLevelSelection(host);
        var levelCard = LevelButtonOf(host, 1);
        Selectable target = card == "level" ? levelCard.button! : OpenBriefingAndLoadoutCard(host, levelCard);
        var face = target.TargetGraphic!;
        var at = host.ScreenRectOf(target.SceneObject).Center;

        host.Pointer.MoveTo(new System.Numerics.Vector2(5, 5));
        host.Step();
        var rest = Brightness(face.DrawColor);
        host.Pointer.MoveTo(at);
        host.Step();
        var hover = Brightness(face.DrawColor);
        host.Pointer.Down(at);
        host.Step();
        var pressed = Brightness(face.DrawColor);
        host.Pointer.Up();
        host.Step();

        Assert.True(hover - rest >= Visible, $"hover {hover:F3} against rest {rest:F3}");
        // A press follows the hover: the face drops from its lifted look to below its resting one.
        Assert.True(hover - pressed >= Visible && pressed < rest, $"pressed {pressed:F3} against hover {hover:F3} and rest {rest:F3}");
    }

    private static Selectable OpenBriefingAndLoadoutCard(GameHost host, LevelButton levelCard)
    {
        OpenBriefing(host, levelCard.levelIndex);
        return LoadoutButton(host, 1000).button!;
    }

    // What is drawn, clamped as the screen clamps it.
    private static float Brightness(Color c) =>
        (Math.Clamp(c.R, 0, 1) + Math.Clamp(c.G, 0, 1) + Math.Clamp(c.B, 0, 1)) / 3f;
}
