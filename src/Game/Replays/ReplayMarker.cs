namespace TacticStrike.Game;

/// <summary>One marker of a replayed run's plan as it stood at the action press: its item, place and number.</summary>
public sealed class ReplayMarker
{
    public int id;
    public float x;
    public float y;
    public int order;
}
