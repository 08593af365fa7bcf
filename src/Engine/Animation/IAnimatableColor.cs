namespace TacticStrike.Engine;

/// <summary>A component whose colour clips can animate (sprite renderers, UI images and texts).</summary>
public interface IAnimatableColor
{
    Color Color { get; set; }
}
