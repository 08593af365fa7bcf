namespace TacticStrike.Engine;

/// <summary>Keys as a test, a script or the desktop drives them; each action takes effect at the next step.</summary>
public sealed class KeyboardDriver
{
    private readonly InputFeed _feed;

    internal KeyboardDriver(InputFeed feed) => _feed = feed;

    public void Down(Key key) => _feed.KeyDown(key);

    public void Up(Key key) => _feed.KeyUp(key);

    /// <summary>Down at the next step, up at the one after.</summary>
    public void Press(Key key)
    {
        _feed.KeyDown(key);
        _feed.KeyUp(key);
    }

    /// <summary>Types <paramref name="text"/> at the next step, as a text field receives it.</summary>
    public void Type(string text)
    {
        foreach (var c in text) _feed.Type(c);
    }

    public void Type(char c) => _feed.Type(c);
}
