using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TacticStrike.Tools.Fuzz;

/// <summary>
/// Damages a valid JSON file in the ways files are really damaged and hand-edited: bytes cut, flipped and inserted;
/// keys removed, values of the wrong type, huge, negative and nudged numbers (a hand edit that stays plausible, so
/// that the file still reads and what reads it is tried too) and deep nesting in its tree. Case 0 is a file
/// of zero bytes and case 1 one of <see cref="HugeFileBytes"/>; the others apply one to three random mutations, the
/// tree's before the bytes'. The same seed gives the same cases.
/// </summary>
public sealed class FileMutator(string validText, int seed)
{
    public const int HugeFileBytes = 50 * 1024 * 1024;

    private static readonly MutationKind[] TreeKinds =
        [MutationKind.RemoveKey, MutationKind.WrongType, MutationKind.HugeNumber, MutationKind.NegativeNumber, MutationKind.NudgedNumber, MutationKind.DeepNesting];

    private static readonly MutationKind[] ByteKinds = [MutationKind.CutBytes, MutationKind.FlipBits, MutationKind.InsertBytes];

    private static readonly JsonDocumentOptions ReadOptions = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private const string NestMark = "nest-here-";

    private readonly Random _random = new(seed);
    private readonly List<string> _nests = new();
    private readonly JsonNode _tree = JsonNode.Parse(validText, documentOptions: ReadOptions)!;

    public FuzzCase Next(int index)
    {
        if (index == 0) return new FuzzCase(index, [], [MutationKind.ZeroBytes]);
        if (index == 1) return new FuzzCase(index, HugeFile(), [MutationKind.HugeFile]);

        var kinds = new List<MutationKind>();
        var count = 1 + _random.Next(3);
        for (var i = 0; i < count; i++)
            kinds.Add(_random.Next(2) == 0 ? TreeKinds[_random.Next(TreeKinds.Length)] : ByteKinds[_random.Next(ByteKinds.Length)]);
        kinds.Sort((a, b) => IsTreeKind(b).CompareTo(IsTreeKind(a)));

        _nests.Clear();
        var tree = _tree.DeepClone();
        var bytes = (byte[]?)null;
        foreach (var kind in kinds)
        {
            if (IsTreeKind(kind)) tree = MutateTree(tree, kind);
            else
            {
                bytes ??= Write(tree);
                bytes = MutateBytes(bytes, kind);
            }
        }

        bytes ??= Write(tree);
        return new FuzzCase(index, bytes, kinds);
    }

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    // Deep nesting goes in as text after writing: deeper than the writer's own limit, it could not be a tree.
    private byte[] Write(JsonNode tree)
    {
        var text = tree.ToJsonString(Indented);
        for (var i = _nests.Count - 1; i >= 0; i--) text = text.Replace("\"" + NestMark + i + "\"", _nests[i], StringComparison.Ordinal);
        return Encoding.UTF8.GetBytes(text);
    }

    private static bool IsTreeKind(MutationKind kind) => Array.IndexOf(TreeKinds, kind) >= 0;

    // A valid file padded out to 50 MB with whitespace inside its root object: still JSON, far too big to be a save.
    private byte[] HugeFile()
    {
        var text = Encoding.UTF8.GetBytes(validText.Trim());
        var bytes = new byte[HugeFileBytes];
        Array.Fill(bytes, (byte)' ');
        bytes[0] = (byte)'{';
        Array.Copy(text, 1, bytes, bytes.Length - (text.Length - 1), text.Length - 1);
        return bytes;
    }

    private byte[] MutateBytes(byte[] bytes, MutationKind kind)
    {
        if (bytes.Length == 0) return bytes;
        switch (kind)
        {
            case MutationKind.CutBytes:
                {
                    var start = _random.Next(bytes.Length);
                    // Half the time the rest of the file goes (a write cut short), else a span of up to 64 bytes.
                    var length = _random.Next(2) == 0 ? bytes.Length - start : Math.Min(bytes.Length - start, 1 + _random.Next(64));
                    var cut = new byte[bytes.Length - length];
                    Array.Copy(bytes, cut, start);
                    Array.Copy(bytes, start + length, cut, start, bytes.Length - start - length);
                    return cut;
                }
            case MutationKind.FlipBits:
                {
                    var flipped = (byte[])bytes.Clone();
                    var flips = 1 + _random.Next(8);
                    for (var i = 0; i < flips; i++) flipped[_random.Next(flipped.Length)] ^= (byte)(1 << _random.Next(8));
                    return flipped;
                }
            default:
                {
                    var at = _random.Next(bytes.Length + 1);
                    var insert = Inserted();
                    var grown = new byte[bytes.Length + insert.Length];
                    Array.Copy(bytes, grown, at);
                    Array.Copy(insert, 0, grown, at, insert.Length);
                    Array.Copy(bytes, at, grown, at + insert.Length, bytes.Length - at);
                    return grown;
                }
        }
    }

    private static readonly string[] JsonBits = ["{", "}", "[", "]", ",", ":", "\"", "null", "-", "1e999", "\\u0000", "//", "/*", "\uFEFF", "\u00e9"];

    private byte[] Inserted()
    {
        if (_random.Next(2) == 0) return Encoding.UTF8.GetBytes(JsonBits[_random.Next(JsonBits.Length)]);
        var noise = new byte[1 + _random.Next(16)];
        _random.NextBytes(noise);
        return noise;
    }

    private JsonNode MutateTree(JsonNode root, MutationKind kind)
    {
        var nodes = new List<JsonNode>();
        Collect(root, nodes);
        switch (kind)
        {
            case MutationKind.RemoveKey:
                {
                    var objects = nodes.FindAll(n => n is JsonObject { Count: > 0 });
                    if (objects.Count == 0) return root;
                    var o = (JsonObject)objects[_random.Next(objects.Count)];
                    var keys = new List<string>();
                    foreach (var pair in o) keys.Add(pair.Key);
                    o.Remove(keys[_random.Next(keys.Count)]);
                    return root;
                }
            case MutationKind.WrongType:
                return Replace(root, nodes, n => WrongTypeFor(n));
            case MutationKind.HugeNumber:
                return Replace(root, nodes.FindAll(IsNumber), _ => HugeNumber());
            case MutationKind.NegativeNumber:
                return Replace(root, nodes.FindAll(IsNumber), n => NegativeOf(n));
            case MutationKind.NudgedNumber:
                return Replace(root, nodes.FindAll(IsNumber), n => Nudged(n));
            default:
                return Replace(root, nodes, n => Nested(n));
        }
    }

    private static bool IsNumber(JsonNode n) => n is JsonValue v && v.GetValueKind() == JsonValueKind.Number;

    // Replaces one node of the list (its parent keeps the new one in its place); the root when it is picked.
    private JsonNode Replace(JsonNode root, List<JsonNode> candidates, Func<JsonNode, JsonNode?> make)
    {
        if (candidates.Count == 0) return root;
        var node = candidates[_random.Next(candidates.Count)];
        var replacement = make(node);
        switch (node.Parent)
        {
            case JsonObject parent:
                parent[node.GetPropertyName()] = replacement;
                return root;
            case JsonArray array:
                array[node.GetElementIndex()] = replacement;
                return root;
            default:
                return replacement ?? JsonValue.Create(0);
        }
    }

    private JsonNode? WrongTypeFor(JsonNode node)
    {
        var kind = node.GetValueKind();
        JsonNode?[] choices =
        [
            JsonValue.Create("text"), JsonValue.Create(""), JsonValue.Create(true), null, new JsonArray(1, 2),
            new JsonObject { ["x"] = 1 }, JsonValue.Create(12.5), JsonValue.Create("NaN"), JsonValue.Create("Infinity"),
        ];
        for (var tries = 0; ; tries++)
        {
            var pick = choices[_random.Next(choices.Length)];
            var pickKind = pick?.GetValueKind() ?? JsonValueKind.Null;
            if (pickKind != kind || tries > 8) return pick?.DeepClone();
        }
    }

    private JsonNode HugeNumber() => _random.Next(6) switch
    {
        0 => JsonValue.Create(2147483648L),
        1 => JsonValue.Create(-2147483649L),
        2 => JsonValue.Create(9.99e300),
        3 => JsonValue.Create(long.MaxValue),
        4 => JsonNode.Parse("1e400")!,
        _ => JsonNode.Parse("123456789012345678901234567890")!,
    };

    // The same number with a minus, as text, so that numbers out of every type's range keep their size.
    private JsonNode NegativeOf(JsonNode node)
    {
        var text = node.ToJsonString();
        if (text == "0") return JsonValue.Create(-1 - _random.Next(1000));
        return JsonNode.Parse(text.StartsWith('-') ? text : "-" + text)!;
    }

    // Up or down by up to half again, a whole number staying whole: a value moved by hand.
    private JsonNode Nudged(JsonNode node)
    {
        var value = JsonSerializer.SerializeToElement(node);
        if (!value.TryGetDouble(out var d) || !double.IsFinite(d)) return node.DeepClone();
        var factor = 0.5 + _random.NextDouble();
        var shift = _random.Next(-3, 4);
        if (value.TryGetInt64(out var whole)) return JsonValue.Create((long)Math.Round(whole * factor) + shift);
        return JsonValue.Create(d * factor + shift);
    }

    private JsonNode Nested(JsonNode node)
    {
        var depth = _random.Next(4) switch { 0 => 10, 1 => 63, 2 => 200, _ => 20_000 };
        var text = new StringBuilder(depth * 8);
        var arrays = _random.Next(2) == 0;
        for (var i = 0; i < depth; i++) text.Append(arrays ? "[" : "{\"a\":");
        text.Append(node.ToJsonString());
        for (var i = 0; i < depth; i++) text.Append(arrays ? "]" : "}");
        _nests.Add(text.ToString());
        return JsonValue.Create(NestMark + (_nests.Count - 1));
    }

    private static void Collect(JsonNode node, List<JsonNode> into)
    {
        into.Add(node);
        if (node is JsonObject o)
            foreach (var pair in o)
                if (pair.Value != null) Collect(pair.Value, into);
        if (node is JsonArray a)
            foreach (var item in a)
                if (item != null) Collect(item, into);
    }
}
