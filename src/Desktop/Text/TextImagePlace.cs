using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>Where a text's image goes this frame: its texture and its rectangle in game-screen pixels, with the text's colour.</summary>
internal readonly record struct TextImagePlace(uint TextureId, float X, float Y, float Width, float Height, Color Color);
