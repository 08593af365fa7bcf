using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Reads and writes the local profile ("LocalProfile.data" in the data folder). A damaged file is kept aside and the
/// profile is made again; a hand-edited name that is empty, too long or holds control characters is mended.
/// </summary>
public sealed class LocalProfileStore
{
    public const string FileName = "LocalProfile.data";
    public const int MaxNameLength = 16;
    public const string FallbackName = "玩家";

    private bool _writingBlocked;

    public static string FilePath => PersistentData.Combine(FileName);

    /// <summary>The stored profile, or nothing when there is none (or it was damaged).</summary>
    public LocalProfileData? Load()
    {
        var data = new LocalProfileData();
        var path = FilePath;
        switch (FieldwiseRecordReader.Read(path, data))
        {
            case FieldwiseRecordReader.Outcome.Missing:
                return null;
            case FieldwiseRecordReader.Outcome.Damaged:
                if (!DamagedFileKeeper.KeepAside(path, FileName)) _writingBlocked = true;
                return null;
        }

        var name = CleanName(data.name);
        if (name != data.name)
        {
            EngineLog.Write(FileName + ": the field name is not a usable name; \"" + name + "\" is used.");
            data.name = name;
        }

        if (string.IsNullOrWhiteSpace(data.id) || data.id.Length > 64) data.id = IdFor(data.name);
        return data;
    }

    public bool Save(LocalProfileData data) => DataFileWriter.Write(FileName, FilePath, data, _writingBlocked);

    /// <summary>A name a player can see: no control characters, trimmed, at most <see cref="MaxNameLength"/> characters, never empty.</summary>
    public static string CleanName(string? raw)
    {
        if (raw == null) return FallbackName;
        var chars = new System.Text.StringBuilder(raw.Length);
        foreach (var c in raw)
            if (!char.IsControl(c) && !char.IsSurrogate(c)) chars.Append(c);
        var name = chars.ToString().Trim();
        if (name.Length > MaxNameLength) name = name[..MaxNameLength].TrimEnd();
        return name.Length == 0 ? FallbackName : name;
    }

    /// <summary>A stable local id for a name (the platform's user id stands in for it).</summary>
    public static string IdFor(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash ^= c;
            hash *= 16777619u;
        }

        return "local-" + hash.ToString("x8", System.Globalization.CultureInfo.InvariantCulture);
    }
}
