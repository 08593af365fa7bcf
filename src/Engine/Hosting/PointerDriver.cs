using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>The primary pointer as a test or the desktop drives it, in game-screen pixels; each action takes effect at the next step.</summary>
public sealed class PointerDriver
{
    private readonly InputFeed _feed;

    internal PointerDriver(InputFeed feed) => _feed = feed;

    public void Down(Vector2 screen) => _feed.PointerDown(screen);

    public void MoveTo(Vector2 screen) => _feed.PointerMove(screen);

    public void Up() => _feed.PointerUp();

    public void Wheel(float delta) => _feed.Wheel(delta);
}
