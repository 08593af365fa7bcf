using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// The sky behind a level: a gradient, a far and a nearer row of city blocks, drifting clouds and, at night, the moon
/// with a light of its own (night darkens everything a light does not reach).
/// </summary>
internal static class SkyBackdrop
{
    private const float Margin = 6f;

    // Where the clouds start, as fractions of the map's width and height, and their scale and speed.
    private static readonly (float X, float Y, float Scale, float Speed)[] Clouds =
    {
        (0.06f, 0.80f, 1.3f, 0.12f),
        (0.24f, 0.93f, 0.9f, 0.18f),
        (0.48f, 0.86f, 1.6f, 0.09f),
        (0.78f, 0.95f, 1.1f, 0.15f),
    };

    // Heavy clouds lower down that only an overcast sky has.
    private static readonly (float X, float Y, float Scale, float Speed)[] HeavyClouds =
    {
        (0.15f, 0.70f, 2.2f, 0.07f),
        (0.62f, 0.74f, 2.6f, 0.06f),
        (0.92f, 0.66f, 2.0f, 0.08f),
    };

    public static void Build(Transform root, LevelFile level, BuildingOutline outline, WorldRect view)
    {
        var night = level.Night;
        var time = level.Place.TimeOfDay;
        float w = level.Width, h = level.Height;
        var horizon = outline.GroundTop;
        // The sky and the skyline reach past the map's edges as far as the camera shows.
        var left = MathF.Min(-Margin, view.X - 1f);
        var span = MathF.Max(w + Margin, view.XMax + 1f) - left;
        var top = MathF.Max(h + Margin, view.YMax + 1f);
        var low = MathF.Min(-Margin, view.Y - 1f);

        // By night the sky's day colours under the dark ambient light give a deep blue; the night strip would go black.
        var skySprite = SpriteNames.SkyOf(time);
        var sky = DressingPieces.Stretch(root, skySprite, new Vector2(left, horizon - 1f), new Vector2(span, top - horizon + 1f), DressingOrder.Sky);
        if (night) sky.Color = Color.Rgb(0x9A, 0xAE, 0xE0);
        // Below the horizon the street covers the sky; far below the map the camera may still show a little.
        DressingPieces.Stretch(root, skySprite, new Vector2(left, low), new Vector2(span, horizon - low), DressingOrder.Sky);

        if (night) BuildMoon(root, outline, new Vector2(w * 0.13f, h - 2.6f));
        // The morning sun stands high over the nest, the evening sun low over the horizon, behind the skyline.
        if (time == TimeOfDay.Morning) DressingPieces.Place(root, SpriteNames.SunMorning, new Vector2(w * 0.2f, h * 0.8f), new Vector2(1.3f), DressingOrder.Moon);
        if (time == TimeOfDay.Dusk) DressingPieces.Place(root, SpriteNames.SunDusk, new Vector2(w * 0.09f, horizon + 3.2f), new Vector2(2.2f), DressingOrder.Moon);
        BuildClouds(root, w, h, time);

        var skyline = SpriteNames.SkylineOf(level.Place.Skyline, night);
        var far = DressingPieces.Tile(root, skyline, new Vector2(left - 5f, horizon - 0.5f), new Vector2(span + 5f, 2f * 2.5f), 2.5f, DressingOrder.SkylineFar);
        far.Color = night ? Color.Rgb(0xB0, 0xB8, 0xD0) : FarSkylineTint(time);
        if (night) BuildCityLights(root, outline, w);
        // A file that draws its own row of blocks keeps it as the near row.
        if (!outline.FilePlaces(SpriteNames.SkylineOf(level.Place.Skyline, night: false), SpriteNames.SkylineOf(level.Place.Skyline, night: true)))
            DressingPieces.Tile(root, skyline, new Vector2(left, horizon - 0.5f), new Vector2(span, 2f * 1.6f), 1.6f, DressingOrder.SkylineNear);
    }

    // The moon shines by its own light, or lights the moon the file places.
    private static void BuildMoon(Transform root, BuildingOutline outline, Vector2 at)
    {
        var radius = 1.2f;
        foreach (var d in outline.Decorations)
        {
            if (d.Sprite != SpriteNames.Moon) continue;
            at = d.Min + d.Size / 2f;
            radius = MathF.Max(d.Size.X, d.Size.Y);
        }

        var moon = outline.FilePlaces(SpriteNames.Moon)
            ? new SceneObject("MoonLight")
            : DressingPieces.Place(root, SpriteNames.Moon, at, new Vector2(1.2f), DressingOrder.Moon).SceneObject;
        moon.Transform.SetParent(root, keepWorld: false);
        moon.Transform.LocalPosition = new Vector3(at, 0f);
        var light = moon.AddComponent<Light2D>();
        light.LightType = LightType.Point;
        light.Color = Color.Rgb(0xDC, 0xE4, 0xFF);
        light.Intensity = 0.9f;
        light.PointOuterRadius = radius;
        light.PointInnerRadius = radius * 0.4f;
    }

    // Night darkens the skyline's lit windows with everything else: a few tiny lights keep some of them glowing, low
    // down where the blocks always stand, and only where the building leaves the city in view.
    private static void BuildCityLights(Transform root, BuildingOutline outline, float w)
    {
        const int count = 16;
        for (var i = 0; i < count; i++)
        {
            // A fixed scatter (golden-ratio steps), the same every run.
            var u = i * 0.618034f % 1f;
            var v = i * 0.381966f * 2.7f % 1f;
            var x = u * w;
            if (outline.HasBuilding && x > outline.Left - 0.3f && x < outline.Right + 0.3f) continue;
            var glow = new SceneObject("CityLight");
            glow.Transform.SetParent(root, keepWorld: false);
            glow.Transform.LocalPosition = new Vector3(x, outline.GroundTop + 0.4f + v * 1.6f, 0f);
            var light = glow.AddComponent<Light2D>();
            light.LightType = LightType.Point;
            light.Color = Color.Rgb(0xFF, 0xD2, 0x80);
            light.Intensity = 1f;
            light.PointOuterRadius = 0.17f;
        }
    }

    /// <summary>
    /// The colour the camera clears to behind the sky at a time of day. Daylight lays no light over the level: a
    /// lighting pass is what makes a level night, and it alone draws the figures' night rims.
    /// </summary>
    public static Color ClearColorOf(TimeOfDay time, Color noon) => time switch
    {
        TimeOfDay.Morning => Color.Rgb(0xC9, 0xD9, 0xE6),
        TimeOfDay.Dusk => Color.Rgb(0x9A, 0x5A, 0x7E),
        TimeOfDay.Overcast => Color.Rgb(0xA0, 0xA8, 0xB0),
        _ => noon,
    };

    // The far row fades into the sky's own haze.
    private static Color FarSkylineTint(TimeOfDay time) => time switch
    {
        TimeOfDay.Morning => Color.Rgb(0xFF, 0xEE, 0xE0, 0x90),
        TimeOfDay.Dusk => Color.Rgb(0xD8, 0x9A, 0xB0, 0xB0),
        TimeOfDay.Overcast => Color.Rgb(0xE0, 0xE4, 0xE8, 0x80),
        _ => Color.White.WithAlpha(0.55f),
    };

    private static Color CloudTint(TimeOfDay time) => time switch
    {
        TimeOfDay.Night => Color.Rgb(0x9C, 0xA6, 0xC4, 0x90),
        TimeOfDay.Morning => Color.Rgb(0xFF, 0xF0, 0xE6),
        TimeOfDay.Dusk => Color.Rgb(0xF4, 0xAE, 0x9C),
        TimeOfDay.Overcast => Color.Rgb(0xB4, 0xBA, 0xC2),
        _ => Color.White,
    };

    private static void BuildClouds(Transform root, float w, float h, TimeOfDay time)
    {
        (float X, float Y, float Scale, float Speed)[] clouds = time == TimeOfDay.Overcast ? [.. Clouds, .. HeavyClouds] : Clouds;
        foreach (var (x, y, scale, speed) in clouds)
        {
            var cloud = DressingPieces.Place(root, SpriteNames.Cloud, new Vector2(x * w, y * h), new Vector2(scale), DressingOrder.Clouds);
            var tint = CloudTint(time);
            if (tint != Color.White) cloud.Color = tint;
            var drift = cloud.SceneObject.AddComponent<CloudDrift>();
            drift.speed = speed;
            drift.fromX = -2f * scale;
            drift.toX = w + 2f * scale;
        }
    }
}
