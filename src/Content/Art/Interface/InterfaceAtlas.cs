/*
 * Registers the interface sprites by name, each with its cell size and the painter that fills it.
 * AddIcons takes its painters from IconPainter and AddWidgets from WidgetPainter; the two methods
 * share no state and depend on each other in no way. Painters that need only a canvas are passed
 * directly, while those with options are wrapped in a lambda that fixes the colours or the
 * variant, so one painter yields several sprites.
 */
using System.Numerics;
using TacticStrike.Content.Art.Painting;

namespace TacticStrike.Content.Art.Interface;

/// <summary>Adds the item and HUD icons and the interface pieces to their atlases.</summary>
internal static class InterfaceAtlas
{
    public static void AddIcons(AtlasBuilder atlas)
    {
        // IconPainter places its item drawings for exactly this size and repeats it in IconSize,
        // so change them together. The three status icons use 64 x 64 instead.
        const int w = 192, h = 96;
        atlas.Add(SpriteNames.IconSniperRifle, w, h, IconPainter.SniperRifle);
        atlas.Add(SpriteNames.IconGrenade, w, h, IconPainter.Grenade);
        atlas.Add(SpriteNames.IconRifle, w, h, IconPainter.Rifle);
        atlas.Add(SpriteNames.IconSubmachineGun, w, h, IconPainter.SubmachineGun);
        atlas.Add(SpriteNames.IconFlashBomb, w, h, IconPainter.FlashBomb);
        atlas.Add(SpriteNames.IconShotgun, w, h, IconPainter.Shotgun);
        atlas.Add(SpriteNames.IconRocketLauncher, w, h, IconPainter.RocketLauncher);
        atlas.Add(SpriteNames.IconMissile, w, h, IconPainter.Missile);
        atlas.Add(SpriteNames.IconSupplyCrate, w, h, IconPainter.SupplyCrate);
        atlas.Add(SpriteNames.IconAirSupport, w, h, IconPainter.AirSupport);
        atlas.Add(SpriteNames.IconTankSupport, w, h, IconPainter.TankSupport);
        atlas.Add(SpriteNames.IconSkull, 64, 64, IconPainter.Skull);
        atlas.Add(SpriteNames.IconEnemy, 64, 64, IconPainter.EnemyBust);
        atlas.Add(SpriteNames.IconHostage, 64, 64, IconPainter.HostageBust);
    }

    public static void AddWidgets(AtlasBuilder atlas)
    {
        // A single number sets all four borders. Opposite borders must add up to less than the
        // sprite's size: here 32 + 32 leaves a middle of 32 out of 96.
        atlas.Add(SpriteNames.Panel, 96, 96, WidgetPainter.Panel, border: new Vector4(32));
        atlas.Add(SpriteNames.Button, 96, 96, c => WidgetPainter.Button(c, Palette.Button, Color(0x1E, 0x22, 0x2A), Palette.ButtonLight), border: new Vector4(30));
        atlas.Add(SpriteNames.ButtonAccent, 96, 96, c => WidgetPainter.Button(c, Palette.Accent, Palette.AccentDark, Palette.AccentLight), border: new Vector4(30));
        atlas.Add(SpriteNames.ButtonAction, 128, 128, WidgetPainter.ActionButton, border: new Vector4(40));
        // The sides differ, so the four values are given separately: one border is only 4, the
        // others 24.
        atlas.Add(SpriteNames.Tab, 128, 64, WidgetPainter.Tab, border: new Vector4(24, 4, 24, 24));
        atlas.Add(SpriteNames.StarLit, 128, 128, c => WidgetPainter.Star(c, true));
        atlas.Add(SpriteNames.StarUnlit, 128, 128, c => WidgetPainter.Star(c, false));
        atlas.Add(SpriteNames.Coin, 64, 64, WidgetPainter.Coin);
        atlas.Add(SpriteNames.Lock, 64, 64, WidgetPainter.Lock);
        atlas.Add(SpriteNames.ArrowLeft, 64, 64, c => WidgetPainter.Arrow(c, false));
        atlas.Add(SpriteNames.ArrowRight, 64, 64, c => WidgetPainter.Arrow(c, true));
        atlas.Add(SpriteNames.Close, 64, 64, WidgetPainter.Close);
        atlas.Add(SpriteNames.Pause, 64, 64, WidgetPainter.Pause);
        atlas.Add(SpriteNames.Play, 64, 64, WidgetPainter.Play);
        atlas.Add(SpriteNames.Gear, 64, 64, WidgetPainter.Gear);
        atlas.Add(SpriteNames.SoundOn, 64, 64, c => WidgetPainter.Speaker(c, true));
        atlas.Add(SpriteNames.SoundOff, 64, 64, c => WidgetPainter.Speaker(c, false));
        // Frame and fill share size and border so that they line up when laid over each other. Two
        // borders of 10 leave just 4 of the 24 pixels in height.
        atlas.Add(SpriteNames.HealthBarFrame, 96, 24, WidgetPainter.HealthFrame, border: new Vector4(10));
        atlas.Add(SpriteNames.HealthBarFill, 96, 24, WidgetPainter.HealthFill, border: new Vector4(10));
        atlas.Add(SpriteNames.AirWeaponButton, 96, 96, c => WidgetPainter.Button(c, Color(0xDD, 0xE2, 0xE8), Color(0x8E, 0x97, 0xA3), Engine.Color.White), border: new Vector4(30));
        atlas.Add(SpriteNames.WhiteRoundRect, 64, 64, WidgetPainter.WhiteRoundRect, border: new Vector4(16));
        // Both pills must keep the same size and border to be interchangeable. 22 + 22 leaves 4 of
        // the 48 pixels in height, and 24 + 24 leaves 48 of the 96 in width.
        atlas.Add(SpriteNames.PillAmber, 96, 48, c => WidgetPainter.Pill(c, true), border: new Vector4(24, 22, 24, 22));
        atlas.Add(SpriteNames.PillDark, 96, 48, c => WidgetPainter.Pill(c, false), border: new Vector4(24, 22, 24, 22));
        atlas.Add(SpriteNames.TitlePlate, 256, 64, WidgetPainter.TitlePlate, border: new Vector4(24));
        atlas.Add(SpriteNames.SoftDisc, 64, 64, WidgetPainter.SoftDisc);
    }

    /// <summary>
    /// Shortens the literal colours above. Inside this class the plain name Color in an expression
    /// means this method, which is why the type is written Engine.Color, as in Engine.Color.White.
    /// </summary>
    private static Engine.Color Color(int r, int g, int b) => Engine.Color.Rgb(r, g, b);
}
