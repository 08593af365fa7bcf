using System.Numerics;
using Raylib_cs;
using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>
/// Darkens what was drawn so far: a light map at window size, cleared to the ambient light, gets every light added as
/// a radial gradient (disc or cone), and is then multiplied over the window.
/// </summary>
internal sealed class LightingPass : IDisposable
{
    private const int Segments = 40;
    private RenderTexture2D _map;
    private int _width, _height;

    /// <summary>Call outside any 2D mode; leaves the window as the target again.</summary>
    public void Apply(FrameDescription frame, Camera2D camera, int windowWidth, int windowHeight)
    {
        EnsureMap(windowWidth, windowHeight);
        var ambient = frame.AmbientColor * Math.Clamp(frame.AmbientLight, 0f, 1f);
        Raylib.BeginTextureMode(_map);
        Raylib.ClearBackground(new Raylib_cs.Color(ColorBytes.Channel(ambient.R), ColorBytes.Channel(ambient.G), ColorBytes.Channel(ambient.B), (byte)255));
        Raylib.BeginMode2D(camera);
        Raylib.BeginBlendMode(BlendMode.Additive);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        var lights = frame.Lights;
        for (var i = 0; i < lights.Count; i++) DrawLight(lights[i]);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndMode2D();
        Raylib.EndTextureMode();

        Raylib.BeginBlendMode(BlendMode.Multiplied);
        Raylib.DrawTextureRec(_map.Texture, new Rectangle(0, 0, _width, -_height), Vector2.Zero, Raylib_cs.Color.White);
        Raylib.EndBlendMode();
    }

    private static void DrawLight(in LightDescription light)
    {
        if (light.Radius <= 0 || light.Intensity <= 0) return;
        var r = ColorBytes.Channel(light.Color.R);
        var g = ColorBytes.Channel(light.Color.G);
        var b = ColorBytes.Channel(light.Color.B);
        var strength = Math.Clamp(light.Intensity * light.Color.A, 0f, 1f);
        var cone = light.HalfAngle < 180f && light.Direction != Vector2.Zero;
        var half = cone ? light.HalfAngle * MathF.PI / 180f : MathF.PI;
        var axis = light.Direction == Vector2.Zero ? 0f : MathF.Atan2(light.Direction.Y, light.Direction.X);
        var start = axis - half;
        var step = 2f * half / Segments;
        var c = light.Center;
        for (var s = 0; s < Segments; s++)
        {
            var a0 = start + s * step;
            var a1 = a0 + step;
            var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            var m0 = c + d0 * (light.Radius * 0.5f);
            var m1 = c + d1 * (light.Radius * 0.5f);
            var o0 = c + d0 * light.Radius;
            var o1 = c + d1 * light.Radius;
            // a cone fades out over the outer quarter of its angle on each side, so its edges are soft
            var e0 = cone ? EdgeFade(s, Segments) : 1f;
            var e1 = cone ? EdgeFade(s + 1, Segments) : 1f;
            var a = ColorBytes.Channel(strength * MathF.Max(e0, e1));
            var mid0 = ColorBytes.Channel(strength * 0.45f * e0);
            var mid1 = ColorBytes.Channel(strength * 0.45f * e1);
            // inner fan, then the outer ring as two triangles; counter-clockwise on screen does not matter (no culling)
            Vertex(c, r, g, b, a);
            Vertex(m1, r, g, b, mid1);
            Vertex(m0, r, g, b, mid0);
            Vertex(m0, r, g, b, mid0);
            Vertex(m1, r, g, b, mid1);
            Vertex(o1, r, g, b, 0);
            Vertex(m0, r, g, b, mid0);
            Vertex(o1, r, g, b, 0);
            Vertex(o0, r, g, b, 0);
        }
    }

    private static float EdgeFade(int edge, int segments)
    {
        var fromSide = MathF.Min(edge, segments - edge) / (segments * 0.25f);
        return fromSide >= 1f ? 1f : fromSide * fromSide * (3f - 2f * fromSide);
    }

    private static void Vertex(Vector2 p, byte r, byte g, byte b, byte a)
    {
        Rlgl.Color4ub(r, g, b, a);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private void EnsureMap(int w, int h)
    {
        if (_map.Id != 0 && w == _width && h == _height) return;
        if (_map.Id != 0) Raylib.UnloadRenderTexture(_map);
        _map = Raylib.LoadRenderTexture(w, h);
        _width = w;
        _height = h;
    }

    public void Dispose()
    {
        if (_map.Id != 0) Raylib.UnloadRenderTexture(_map);
        _map = default;
    }
}
