/*
 * Builds the air-weapon panel in code and wires its components. Build creates the background with
 * an AirTacticUser on it, then the magazine readout, then one button per weapon through AddButton,
 * and returns the user component. AddButton copies an AirWeapon's values into an
 * AirTacticItemButton and gives it the reload cover. The finished buttons are not handed to the
 * user component here; they are simply children of the panel, in the order of the weapons.
 */
using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The air-tactics panel of a special level, bottom right: the magazine readout of the selected weapon and the three
/// weapon buttons (machine gun, missile, rocket), each with its reload indicator, a dark cover that shrinks away as the
/// reload runs. The selected button turns red.
/// </summary>
public static class AirTacticPanel
{
    /// <summary>
    /// Width and Offset belong together: the centre lies 525 left of the corner and half the width
    /// is 505, leaving a margin of 20; vertically 140 - 120 gives the same. A change of size needs
    /// a new offset.
    /// </summary>
    public static readonly Vector2 Size = new(1010f, 240f);

    /// <summary>Centre of the panel from the canvas's bottom-right corner.</summary>
    public static readonly Vector2 Offset = new(-525f, 140f);

    public static readonly Vector2 ButtonSize = new(240f, 210f);

    /// <summary>
    /// These values are copied to the button when the panel is built, so what happens to a button
    /// in play leaves this definition as it is. Thirty rounds at 0.12 apart take about 3.6 to fire,
    /// against a reload of 2.
    /// </summary>
    public static readonly AirWeapon MachineGun = new("MachineGun", GameTexts.MachineGun, SpriteNames.IconSubmachineGun, AirTacticItemButton.MachineGunId,
        ProjectilePaths.ParticularMachineGunBullet, Damage: 25f, Rounds: 30, ShootInterval: 0.12f, ReloadTime: 2f);

    public static readonly AirWeapon Missile = new("Missile", GameTexts.Missile, SpriteNames.IconMissile, 1,
        ProjectilePaths.ParticularMissile, Damage: 120f, Rounds: 4, ShootInterval: 0.8f, ReloadTime: 4f);

    public static readonly AirWeapon Rocket = new("Rocket", GameTexts.Rocket, SpriteNames.IconRocketLauncher, AirTacticItemButton.RocketId,
        ProjectilePaths.ParticularRocket, Damage: 250f, Rounds: 2, ShootInterval: 1.5f, ReloadTime: 6f);

    /// <summary>
    /// Anchors are fractions of the parent, x from the left and y from the bottom, so (1, 0) is the
    /// bottom-right corner and (0, 0.5) the middle of the left edge.
    /// </summary>
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Color Well = Color.Rgb(0x1B, 0x1F, 0x27, 0xF0);
    private static readonly Color CaptionInk = Color.Rgb(0x15, 0x18, 0x1F);
    private static readonly Color ReloadCover = Color.Rgb(0x05, 0x06, 0x08, 0xC8);

    /// <summary>Adds the panel to <paramref name="canvas"/>; shots start at <paramref name="bulletCreatePos"/>.</summary>
    public static AirTacticUser Build(Transform canvas, SceneObject bulletCreatePos) =>
        Build(canvas, bulletCreatePos, MachineGun, Missile, Rocket);

    /// <summary>The panel with the given weapons, left to right; the first is selected at the start.</summary>
    public static AirTacticUser Build(Transform canvas, SceneObject bulletCreatePos, params AirWeapon[] weapons)
    {
        var panel = Ui.Picture("AirTacticPanel", canvas, BottomRight, Offset, Size, SpriteNames.Panel, UiPalette.Panel);
        var user = panel.SceneObject.AddComponent<AirTacticUser>();
        user.bulletCreatePos = bulletCreatePos;

        // Centred at 110 and 190 wide, the readout spans 15 to 205 from the panel's left edge, 10
        // short of the first button.
        var readout = Ui.Rect("Magazine", panel.Transform, Left, new Vector2(110f, 0f), new Vector2(190f, 210f));
        Ui.Label("Caption", readout.Transform, Ui.Top, new Vector2(0f, -28f), new Vector2(190f, 50f), GameTexts.Ammo, 40, UiPalette.TextDim);
        var amount = Ui.Label("Amount", readout.Transform, Ui.Center, new Vector2(0f, -4f), new Vector2(190f, 120f), "0", 104, UiPalette.Accent);
        amount.Bold = true;
        user.bulletAmountText = amount;
        // The size label is driven by its own component, which needs both the user and the label
        // assigned; its text starts empty.
        var size = panel.SceneObject.AddComponent<MagazineSizeText>();
        size.airTacticUser = user;
        size.label = Ui.Label("Size", readout.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(190f, 44f), "", 38, UiPalette.TextDim);

        for (var i = 0; i < weapons.Length; i++)
        {
            // Button centres fall at 335, 595 and 855 from the left edge, with gaps of 20. The
            // third ends at 975 of the panel's 1010, so a fourth weapon would need a wider panel
            // or narrower buttons.
            var x = 215f + ButtonSize.X / 2f + i * (ButtonSize.X + 20f);
            AddButton(panel.Transform, weapons[i], new Vector2(x, 0f));
        }

        return user;
    }

    private static AirTacticItemButton AddButton(Transform panel, AirWeapon weapon, Vector2 position)
    {
        // The face is the root of the button: it carries both the clickable widget and the weapon
        // component, and the other graphics are its children.
        var face = Ui.Picture(weapon.Name, panel, Left, position, ButtonSize, SpriteNames.AirWeaponButton, Color.White);
        var widget = face.SceneObject.AddComponent<Engine.Button>();
        widget.TargetGraphic = face;

        // The well's centre is 68 below the top edge, which is 105 - 68 = 37 above the button's
        // centre. The reload caption repeats that 68 in its own offset, so change both together.
        var well = Ui.Panel("Well", face.Transform, Ui.Top, new Vector2(0f, -68f), new Vector2(ButtonSize.X - 36f, 112f), Well);
        // The well, the icon and the reload cover are taken out of raycasts so that they don't
        // catch presses meant for the face beneath.
        well.RaycastTarget = false;
        var icon = Ui.Picture("Icon", well.Transform, Ui.Center, Vector2.Zero, new Vector2(190f, 96f), weapon.Icon, UiPalette.Text);
        icon.RaycastTarget = false;
        var caption = Ui.Label("Caption", face.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 48f), new Vector2(ButtonSize.X, 64f), weapon.Caption, 50, CaptionInk);
        caption.Bold = true;

        // The cover is 8 smaller than the button in both directions, leaving a rim of 4 visible
        // all round. It is added after the well and caption so that it lies over them.
        var reload = Ui.Panel("Reload", face.Transform, Ui.Center, Vector2.Zero, ButtonSize - new Vector2(8f, 8f), ReloadCover);
        reload.RaycastTarget = false;
        reload.Type = ImageType.Filled;
        reload.FillMethod = FillMethod.Vertical;
        reload.FillOrigin = 0;
        // Full at first: the cover hides the whole button when a reload begins and shrinks as this
        // value falls.
        reload.FillAmount = 1f;
        // Over the icon's well, so the weapon's own caption below still reads through the cover.
        Ui.Label("Caption", reload.Transform, Ui.Center, new Vector2(0f, ButtonSize.Y / 2f - 68f), new Vector2(ButtonSize.X, 100f), GameTexts.Reloading, 50, UiPalette.Accent).Bold = true;
        // Hidden until a reload shows it; its caption is a child and so disappears with it.
        reload.SceneObject.SetActive(false);

        var button = face.SceneObject.AddComponent<AirTacticItemButton>();
        button.useId = weapon.UseId;
        button.damage = weapon.Damage;
        button.bulletAmount = weapon.Rounds;
        button.shootInterval = weapon.ShootInterval;
        button.reloadTime = weapon.ReloadTime;
        // The projectile template is looked up while the panel is being built, not at the first
        // shot, so it has to be available by then.
        button.bulletPrefab = Resources.RequireTemplate(weapon.BulletPath);
        // This hands the component the cover it needs to show reload progress.
        button.reloadImage = reload;
        return button;
    }
}
