using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>Where a text's image goes this frame: where it is kept, and its rectangle in game-screen pixels, with the text's colour.</summary>
internal readonly record struct TextImagePlace(TextImageSlot Image, float X, float Y, float Width, float Height, Color Color);
