/*
 * Checks that the helmet and vest marks on a figure follow the armour its level gives it, and that
 * the endless mode suit template carries no such component.
 */
using TacticStrike.Content;
using TacticStrike.Game.Tests.Levels;

namespace TacticStrike.Game.Tests.Enemies;

public class ArmourMarksTests
{
    [Fact]
    public void A_figure_shows_the_helmet_and_vest_its_level_gives_it_and_a_plain_one_shows_none()
    {
        using var level = LevelDriver.Start(15, (ItemIds.SniperRifle, 1));
        level.Host.Step();

        var armoured = level.Figure("Hall Guard").GetComponent<ArmourMarks>()!;
        Assert.True(armoured.helmet!.ActiveInHierarchy);
        Assert.True(armoured.vest!.ActiveInHierarchy);
        var plain = level.Figure("Cellar West").GetComponent<ArmourMarks>()!;
        // The marks exist on an unarmoured figure too and are merely inactive, so the active state
        // is what tells the two guards apart.
        Assert.False(plain.helmet!.ActiveInHierarchy);
        Assert.False(plain.vest!.ActiveInHierarchy);
    }

    [Fact]
    public void Endless_modes_armoured_suits_keep_their_own_art_without_the_marks()
    {
        using var host = GameTestHost.Boot();
        var suit = Engine.Resources.RequireTemplate(EndlessTemplatePaths.BulletProofEnemy).Instantiate();
        Assert.Null(suit.GetComponent<ArmourMarks>());
    }
}
