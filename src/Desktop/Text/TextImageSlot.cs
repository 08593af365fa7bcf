namespace TacticStrike.Desktop;

/// <summary>
/// Where a text's image lies: a place on a page of the <see cref="TextImageAtlas"/> (<see cref="Page"/> from 0), or a
/// texture of its own (<see cref="Page"/> = -1) when it is too large for a page or the pages are full. The texture
/// coordinates span the image's rows in the order they were stored (a render target's, bottom row first).
/// </summary>
internal readonly record struct TextImageSlot(int Page, uint TextureId, PackedRect Place, float U0, float V0, float U1, float V1);
