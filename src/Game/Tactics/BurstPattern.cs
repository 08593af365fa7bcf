using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The vertical strays of a burst: shot 0 on the marker, odd shots below it, even shots above.</summary>
public static class BurstPattern
{
    /// <summary>
    /// The stray of shot <paramref name="shot"/> for offset <paramref name="offset"/>: odd shots in
    /// [-offset, -offset * <paramref name="nearFraction"/>], even shots from 2 on in [offset * nearFraction, offset].
    /// </summary>
    public static float Stray(int shot, float offset, float nearFraction)
    {
        if (shot == 0) return 0f;
        return shot % 2 == 1
            ? GameRandom.Range(-offset, -offset * nearFraction)
            : GameRandom.Range(offset * nearFraction, offset);
    }
}
