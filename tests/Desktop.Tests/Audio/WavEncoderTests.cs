/*
 * Encodes one six-sample clip and checks the resulting bytes at fixed offsets: a 44-byte header
 * first, then little-endian 16-bit samples.
 */
using System.Buffers.Binary;
using System.Text;
using TacticStrike.Engine;

namespace TacticStrike.Desktop.Tests;

public class WavEncoderTests
{
    [Fact]
    public void WritesMono16BitPcmWithClampedSamples()
    {
        var wav = WavEncoder.Encode(new AudioClip("Click", 22050, [0f, 1f, -1f, 0.5f, 2f, float.NaN]));

        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20))); // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22))); // mono
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        // Bytes per second: 22050 samples of 2 bytes on one channel.
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        // Six samples of 2 bytes; with the header the file is 56 bytes, so the RIFF size above
        // reads 48.
        Assert.Equal(12, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        // Full scale is 32767 both ways, so -1 gives -32767; 0.5 gives 16383.5, rounded up; 2 is
        // clamped and NaN becomes silence.
        short[] expected = [0, 32767, -32767, 16384, 32767, 0];
        for (var i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 2 * i)));
    }
}
