using Raylib_cs;

namespace TacticStrike.Desktop;

/// <summary>
/// Feeds quads into Raylib's batch with as few native calls as the drawing allows: a texture is bound and the quad
/// mode begun only when the texture changes, and a colour is set only when it changes. Every call crosses into native
/// code, and a frame of a few thousand sprites made tens of thousands of them. <see cref="Close"/> ends the run before
/// anything else touches Raylib's state (blending, scissor, shader, a flush), which restarts the batch.
/// </summary>
internal sealed class QuadStream
{
    private uint _texture;
    private bool _open;
    private uint _color;
    private bool _hasColor;

    /// <summary>Continues the run when <paramref name="textureId"/> is bound already, else starts one with it.</summary>
    public void Use(uint textureId)
    {
        if (_open && textureId == _texture) return;
        if (_open) Rlgl.End();
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        _texture = textureId;
        _open = true;
    }

    public void Close()
    {
        _hasColor = false; // other drawing sets the colour of its own
        if (!_open) return;
        Rlgl.End();
        _open = false;
    }

    public void Color(byte r, byte g, byte b, byte a)
    {
        var packed = (uint)r | (uint)g << 8 | (uint)b << 16 | (uint)a << 24;
        if (_hasColor && packed == _color) return;
        Rlgl.Color4ub(r, g, b, a);
        _color = packed;
        _hasColor = true;
    }

    public static void Vertex(float u, float v, float x, float y)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }
}
