using TacticStrike.Engine;
using TacticStrike.Game.Tests.Levels;

namespace TacticStrike.Game.Tests.Tactics;

/// <summary>
/// The alarm preview of a marker foresees exactly what its hit sets off in the run: the enemies it alarms and the
/// hostages they shoot, on levels whose guards watch each other and a hostage.
/// </summary>
public class AlarmPreviewTests
{
    public static TheoryData<int, string> Targets() => new()
    {
        { 2, "Patrol West" },
        { 2, "Patrol East" },
        { 7, "Left Guard" },
        { 7, "Near Guard" },
        { 11, "Window Guard" },
        { 11, "Back Guard" },
        { 12, "Front Shield" },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void The_preview_of_a_shot_names_the_enemies_it_alarms_and_the_hostages_they_kill_in_the_run(int level, string target)
    {
        using var run = LevelDriver.Start(level, (ItemIds.SniperRifle, 1));
        var marker = run.Place(ItemIds.SniperRifle, run.HeadOf(target));
        // The marker's collider meets the pointer once physics has moved it there.
        run.Host.Step(3);

        var preview = AlarmPreview.Instance!;
        Assert.Same(marker, preview.Marker);
        // The figure the shot meets first (a guard in front of the one aimed at takes it).
        var hit = preview.Forecast.Hit!.Name;
        var foreseenAlarms = Names(preview.Forecast.Alarmed.ConvertAll(a => a.Enemy), except: hit);
        var foreseenVictims = Names(preview.Forecast.Endangered.ConvertAll(e => (Enemy)e.Hostage));

        var figures = run.Host.FindAll<Enemy>();
        var health = figures.ConvertAll(f => f.CurrentHealth);
        var alarmed = new SortedSet<string>(StringComparer.Ordinal);
        run.PressAction();
        run.Host.RunUntil(() =>
        {
            for (var i = 0; i < figures.Count; i++)
                if (figures[i].Name != hit && figures[i].StateMachine.CurrentEnemyState == figures[i].HurtState && figures[i].CurrentHealth == health[i])
                    alarmed.Add(figures[i].Name);
            return false;
        }, 6);

        var killed = Names(figures.FindAll(f => f is HostageEnemy && f.CurrentHealth <= 0));
        Assert.Equal(foreseenAlarms, string.Join(", ", alarmed));
        Assert.Equal(foreseenVictims, killed);
        Assert.Null(preview.Marker);
    }

    [Fact]
    public void Pointing_at_a_marker_draws_the_alarmed_neighbour_box_and_the_links_and_leaving_it_clears_them()
    {
        using var run = LevelDriver.Start(2, (ItemIds.SniperRifle, 1));
        run.Place(ItemIds.SniperRifle, run.HeadOf("Patrol West"));
        run.Host.Step(3);
        var preview = AlarmPreview.Instance!;
        // One neighbour box and link for the east patrol, a link and an outline for the hostage it would shoot.
        Assert.Equal(4, ShownLines(preview));
        Assert.Equal(("Patrol East", "Hostage"), (preview.Forecast.Alarmed[1].Enemy.Name, preview.Forecast.Endangered[0].Hostage.Name));

        run.Host.Pointer.MoveTo(run.ScreenAt(0, 0));
        run.Host.Step(2);
        Assert.Equal(0, ShownLines(preview));
    }

    private static int ShownLines(AlarmPreview preview) =>
        preview.SceneObject.GetComponentsInChildren<LineRenderer>().FindAll(l => l.Enabled).Count;

    private static string Names(List<Enemy> figures, string? except = null)
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var figure in figures)
            if (figure.Name != except) names.Add(figure.Name);
        return string.Join(", ", names);
    }
}
