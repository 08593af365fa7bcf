/*
 * Plays a special level's air weapons through AirArena, with real pointer presses on the screen,
 * and reads the results from magazines, the sound log and live projectiles. A press counts only
 * once the host steps, so a tap is Press, Step, Release, Step. A tap on a weapon button selects
 * that weapon, and a press on the battlefield fires the selected one. The first button is selected
 * from the start, so tests of the other weapons must tap theirs first.
 */
namespace TacticStrike.Game.Tests.Special;

public class AirTacticsTests
{
    /// <summary>
    /// Slack for the timing checks: the clock is read only between steps, so an event can be seen a
    /// frame or two late.
    /// </summary>
    private const double Frame = 1.0 / 90;

    /// <summary>
    /// The index of a button in the panel, with the clip its shot plays.
    /// </summary>
    public static TheoryData<int, string> Weapons => new()
    {
        { 0, ClipNames.RifleShoot },
        { 1, ClipNames.TankSupportShoot },
        { 2, ClipNames.RocketLauncherShoot },
    };

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Holding_on_the_battlefield_fires_the_magazine_at_the_interval_then_the_next_attempt_reloads_it_whole(int index, string clip)
    {
        using var arena = new AirArena().Start();
        var button = arena.Button(index);
        if (index > 0)
        {
            arena.Press(arena.ScreenOf(button));
            arena.Host.Step();
            arena.Release();
            // This step lets the release be seen before the pointer goes down again on the field.
            arena.Host.Step();
        }

        // Open sky: nothing stops the shots near the nest.
        arena.Press(arena.ScreenAt(-6f, 9f));
        arena.Host.Step();
        // Read after the step that handles the press, so it is also the time of the first shot.
        var pressed = arena.Host.RealTime;
        var shots = new List<double>();
        var left = button.bulletAmount;
        var readout = arena.Panel.bulletAmountText!;
        // A shot shows as a drop in the magazine since the last look. The 30 seconds only keep a
        // weapon that stops firing from hanging the test.
        while (button.CurrentBulletAmount > 0 && arena.Host.RealTime - pressed < 30)
        {
            if (button.CurrentBulletAmount < left) shots.Add(arena.Host.RealTime);
            left = button.CurrentBulletAmount;
            Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), readout.Text);
            arena.Host.Step();
        }

        // The loop ends as soon as the magazine is empty, before it can note the last drop. With
        // three bullets it notes the drops to 2 and 1, and the drop to 0 is added here.
        shots.Add(arena.Host.RealTime);
        Assert.Equal(button.bulletAmount, shots.Count);
        Assert.Equal(pressed, shots[0], 1e-9);
        // A shot can only fall on a frame, so it may come late but not early. An interval of 0.25
        // s would be 22.5 frames: the shot comes on the 23rd, after about 0.256 s, below the limit
        // of about 0.267 s.
        for (var i = 1; i < shots.Count; i++)
            Assert.InRange(shots[i] - shots[i - 1], button.shootInterval - 1e-4, button.shootInterval + 1.5 * Frame);
        Assert.Equal(button.bulletAmount, arena.Sounds(clip));
        Assert.Equal("0", readout.Text);

        // Let go after the last shot: the button stays empty, not reloading, until the next attempt to fire.
        arena.Release();
        // Longer than a whole reload, so one that began by itself would have refilled the magazine
        // by now.
        arena.Host.StepSeconds(button.reloadTime + 0.5);
        Assert.Equal(0, button.CurrentBulletAmount);
        Assert.False(button.IfReloading);

        arena.Press(arena.ScreenAt(-6f, 9f));
        arena.Host.Step(2);
        // The reload may already be a little under way at this reading, which the two-frame slack
        // below covers.
        var reloadStart = arena.Host.RealTime;
        Assert.True(button.IfReloading);
        var indicator = button.reloadImage!;
        Assert.True(indicator.SceneObject.ActiveSelf);
        Assert.InRange(indicator.FillAmount, 0.95f, 1f);
        arena.Host.StepSeconds(button.reloadTime / 2);
        // The indicator runs down from full to empty, so it stands near one half midway, while the
        // magazine stays at 0 until the reload is over.
        Assert.InRange(indicator.FillAmount, 0.4f, 0.6f);
        Assert.Equal(0, button.CurrentBulletAmount);
        Assert.True(arena.Host.RunUntil(() => !button.IfReloading, button.reloadTime));
        Assert.InRange(arena.Host.RealTime - reloadStart, button.reloadTime - 2 * Frame, button.reloadTime + 2 * Frame);
        Assert.False(indicator.SceneObject.ActiveSelf);

        // Still held: the full magazine fires at once.
        arena.Host.Step();
        // One bullet short of full: the refill came in one piece and the held pointer has already
        // fired once.
        Assert.Equal(button.bulletAmount - 1, button.CurrentBulletAmount);
        Assert.Equal(button.bulletAmount + 1, arena.Sounds(clip));
    }

    [Fact]
    public void A_touch_on_a_weapon_button_selects_it_in_red_without_firing_and_the_next_touch_on_the_field_fires_it()
    {
        using var arena = new AirArena().Start();
        var gun = arena.Button(0);
        var missile = arena.Button(1);
        Assert.Equal(AirTacticItemButton.SelectedColor, gun.image!.Color);

        arena.Press(arena.ScreenOf(missile));
        // Firing starts in the frame of a press, so if holding on a button fired, a full second
        // would show it in the magazines.
        arena.Host.StepSeconds(1);
        arena.Release();
        arena.Host.Step();

        Assert.Same(missile, arena.Panel.currentSelection);
        Assert.Equal(AirTacticItemButton.SelectedColor, missile.image!.Color);
        Assert.Equal(AirTacticItemButton.UnselectedColor, gun.image.Color);
        Assert.Equal(gun.bulletAmount, gun.CurrentBulletAmount);
        Assert.Equal(missile.bulletAmount, missile.CurrentBulletAmount);
        Assert.Empty(arena.Host.FindAll<RocketProjectile>());
        Assert.Equal(missile.bulletAmount.ToString(System.Globalization.CultureInfo.InvariantCulture), arena.Panel.bulletAmountText!.Text);
        Assert.Equal("/ " + missile.bulletAmount, arena.Panel.GetComponent<MagazineSizeText>()!.label!.Text);

        arena.Press(arena.ScreenAt(-6f, 9f));
        arena.Host.Step();
        Assert.Equal(missile.bulletAmount - 1, missile.CurrentBulletAmount);
        Assert.Equal(gun.bulletAmount, gun.CurrentBulletAmount);
        // The clips tell which weapon fired: only the missile's is heard.
        Assert.Equal(1, arena.Sounds(ClipNames.TankSupportShoot));
        Assert.Equal(0, arena.Sounds(ClipNames.RifleShoot));
    }

    [Fact]
    public void Machine_gun_rounds_hit_the_enemy_under_the_finger_and_take_their_target_points_with_them()
    {
        using var arena = new AirArena().Enemy("Target", -6f).Start();
        var enemy = arena["Target"];
        var full = enemy.CurrentHealth;

        arena.Press(arena.Host.WorldToScreen(enemy.BodyCollider!.Bounds.Center));
        arena.Host.StepSeconds(0.5);
        arena.Release();
        var rounds = arena.Host.FindAll<ParticularMachineGunBullet>();
        // The target points are kept in a list of their own, so they can still be checked once the
        // rounds are gone.
        var targets = rounds.ConvertAll(r => r.targetTrans!);
        Assert.NotEmpty(rounds);
        foreach (var round in rounds)
        {
            Assert.Equal(AirTacticItemButton.TargetName, round.targetTrans!.Name);
            // Rounds scatter around the pressed point, here by at most about half a unit up or
            // down.
            Assert.InRange(round.targetTrans.Transform.Position.Y, enemy.BodyCollider.Bounds.Center.Y - 0.51f, enemy.BodyCollider.Bounds.Center.Y + 0.51f);
        }

        // Time for the rounds still in flight to land; each must then be gone together with its
        // target point.
        arena.Host.StepSeconds(1);
        Assert.True(enemy.CurrentHealth < full, "no round hit the enemy");
        Assert.Empty(arena.Host.FindAll<ParticularMachineGunBullet>());
        Assert.All(targets, t => Assert.False(t.IsAlive));
    }

    /// <summary>
    /// Shot and blast clips do not pair up by name: weapon 1 fires with TankSupportShoot but bursts
    /// with AirSupportShellExplosion, and TankSupportShellExplosion belongs to weapon 2.
    /// </summary>
    public static TheoryData<int, string> Blasts => new()
    {
        { 1, ClipNames.AirSupportShellExplosion },
        { 2, ClipNames.TankSupportShellExplosion },
    };

    [Theory]
    [MemberData(nameof(Blasts))]
    public void Missiles_and_rockets_blow_up_on_a_wall_hurting_the_enemy_beside_it_and_leave_the_wall_standing(int index, string blastClip)
    {
        // The wall's right face is at x = -10, so the enemy stands one unit from the point of
        // impact.
        using var arena = new AirArena().Enemy("Near", -9f).Start();
        var enemy = arena["Near"];
        var full = enemy.CurrentHealth;
        // Counted before the shot, to show afterwards that the blast removed no tile.
        var cells = arena.Walls.CellCount;

        arena.Press(arena.ScreenOf(arena.Button(index)));
        arena.Host.Step();
        arena.Release();
        arena.Host.Step();
        // The right face of the wall column, about chest height.
        arena.Press(arena.ScreenAt(-10f, 1.2f));
        arena.Host.Step();
        arena.Release();

        Assert.True(arena.Host.RunUntil(() => arena.Sounds(blastClip) == 1, 3), "no blast");
        // Looked for as soon as the blast is heard, before the two-second wait.
        Assert.NotNull(arena.Host.Find<ParticularExplosion>());
        arena.Host.StepSeconds(2);
        Assert.True(enemy.CurrentHealth < full, "the blast missed the enemy");
        Assert.Equal(cells, arena.Walls.CellCount);
        Assert.Equal(0, arena.Sounds(ClipNames.RocketExplosion));
    }
}
