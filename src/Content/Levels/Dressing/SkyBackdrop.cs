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

    public static void Build(Transform root, LevelFile level, BuildingOutline outline)
    {
        var night = level.Night;
        float w = level.Width, h = level.Height;
        var horizon = outline.GroundTop;

        // By night the sky's day colours under the dark ambient light give a deep blue; the night strip would go black.
        var sky = DressingPieces.Stretch(root, SpriteNames.SkyDay, new Vector2(-Margin, horizon - 1f), new Vector2(w + 2 * Margin, h + Margin - horizon + 1f), DressingOrder.Sky);
        if (night) sky.Color = Color.Rgb(0x9A, 0xAE, 0xE0);
        // Below the horizon the street covers the sky; far below the map the camera may still show a little.
        DressingPieces.Stretch(root, SpriteNames.SkyDay, new Vector2(-Margin, -Margin), new Vector2(w + 2 * Margin, Margin + horizon), DressingOrder.Sky);

        if (night) BuildMoon(root, outline, new Vector2(w * 0.13f, h - 2.6f));
        BuildClouds(root, w, h, night);

        var skyline = night ? SpriteNames.SkylineNight : SpriteNames.Skyline;
        var far = DressingPieces.Tile(root, skyline, new Vector2(-Margin - 5f, horizon - 0.5f), new Vector2(w + 2 * Margin + 5f, 2f * 2.5f), 2.5f, DressingOrder.SkylineFar);
        far.Color = night ? Color.Rgb(0xB0, 0xB8, 0xD0) : Color.White.WithAlpha(0.55f);
        if (night) BuildCityLights(root, outline, w);
        // A file that draws its own row of blocks keeps it as the near row.
        if (!outline.FilePlaces(SpriteNames.Skyline, SpriteNames.SkylineNight))
            DressingPieces.Tile(root, skyline, new Vector2(-Margin, horizon - 0.5f), new Vector2(w + 2 * Margin, 2f * 1.6f), 1.6f, DressingOrder.SkylineNear);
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

    private static void BuildClouds(Transform root, float w, float h, bool night)
    {
        foreach (var (x, y, scale, speed) in Clouds)
        {
            var cloud = DressingPieces.Place(root, SpriteNames.Cloud, new Vector2(x * w, y * h), new Vector2(scale), DressingOrder.Clouds);
            if (night) cloud.Color = Color.Rgb(0x9C, 0xA6, 0xC4, 0x90);
            var drift = cloud.SceneObject.AddComponent<CloudDrift>();
            drift.speed = speed;
            drift.fromX = -2f * scale;
            drift.toX = w + 2f * scale;
        }
    }
}
