namespace TacticStrike.Engine;

/// <summary>A component whose sprite clips can swap (flip-books).</summary>
public interface IAnimatableSprite
{
    Sprite? Sprite { get; set; }
}
