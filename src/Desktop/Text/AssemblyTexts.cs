using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Text;

namespace TacticStrike.Desktop;

/// <summary>The texts an assembly carries: every string literal of its code and its embedded text files (levels, records).</summary>
public static class AssemblyTexts
{
    private static readonly string[] TextResourceSuffixes = [".tmj", ".json", ".txt", ".csv"];

    public static unsafe List<string> Read(Assembly assembly)
    {
        var texts = new List<string>();
        // From the loaded image, not the file: in a single-file build the assembly has no file of its own.
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            throw new InvalidOperationException("The metadata of " + assembly.GetName().Name + " cannot be read.");
        var md = new MetadataReader(blob, length);
        var handle = MetadataTokens.UserStringHandle(1);
        while (md.GetHeapSize(HeapIndex.UserString) > 1 && !handle.IsNil)
        {
            texts.Add(md.GetUserString(handle));
            handle = md.GetNextHandle(handle);
        }

        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (!Array.Exists(TextResourceSuffixes, s => name.EndsWith(s, StringComparison.OrdinalIgnoreCase))) continue;
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!, Encoding.UTF8);
            texts.Add(reader.ReadToEnd());
        }

        return texts;
    }

    /// <summary>The game's own texts: those of the Content and Game assemblies.</summary>
    public static List<string> ReadGameTexts()
    {
        var texts = Read(typeof(TacticStrike.Content.GameSetup).Assembly);
        texts.AddRange(Read(Assembly.Load(new AssemblyName("TacticStrike.Game"))));
        return texts;
    }
}
