namespace TacticStrike.Game;

/// <summary>An explosion whose blast radius (`radius`) grows and shrinks with its look (grenade and rocket explosions).</summary>
public interface IScalableExplosion
{
    float Radius { get; set; }
}
