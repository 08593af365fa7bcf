namespace TacticStrike.Desktop;

/// <summary>An image's levels for upload (see <see cref="MipChains.Build"/>), made from its pixels of <see cref="Version"/>.</summary>
internal sealed record MipChain(int Version, int Width, int Height, int Levels, byte[] Data);
