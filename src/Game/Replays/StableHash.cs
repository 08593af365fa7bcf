using System.Globalization;

namespace TacticStrike.Game;

/// <summary>
/// A 64-bit FNV-1a hash that is the same in every process (the runtime's string hashes are not), for what is kept
/// in files and compared later.
/// </summary>
public struct StableHash
{
    private const ulong Offset = 1469598103934665603UL;
    private const ulong Prime = 1099511628211UL;

    private ulong _value;
    private bool _started;

    public readonly ulong Value => _started ? _value : Offset;

    public void Add(string text)
    {
        foreach (var c in text) AddBits(c);
        AddBits(0xFFFF);
    }

    public void Add(int value) => AddBits((uint)value);

    public void Add(float value) => AddBits(BitConverter.SingleToUInt32Bits(value));

    public readonly string Hex => Value.ToString("x16", CultureInfo.InvariantCulture);

    private void AddBits(uint bits)
    {
        if (!_started)
        {
            _value = Offset;
            _started = true;
        }

        for (var i = 0; i < 4; i++)
        {
            _value ^= (bits >> (8 * i)) & 0xFF;
            _value *= Prime;
        }
    }

    public static string Of(string text)
    {
        var hash = new StableHash();
        hash.Add(text);
        return hash.Hex;
    }
}
