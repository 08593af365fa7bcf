namespace TacticStrike.Content;

/// <summary>
/// A level read from its Tiled map file: the tile layers (walls, structure, decoration, background), the objects
/// (muzzle, escape place, enemies, hostages, decorations, lamps) and the map's own values. One world unit per cell.
/// </summary>
public sealed class LevelFile
{
    /// <summary>Layers whose cells collide and stop bullets (tag "Wall"); the first holds the walls explosions break.</summary>
    public const string WallsLayer = "Walls";
    public const string StructureLayer = "Structure";
    public const string DecorationLayer = "Decoration";
    public const string BackgroundLayer = "Background";

    public static readonly string[] TileLayerNames = { BackgroundLayer, DecorationLayer, WallsLayer, StructureLayer };

    public string FileName { get; init; } = "";
    public int Width { get; init; }
    public int Height { get; init; }

    /// <summary>Map value "Night": the level is dark but for its lamps.</summary>
    public bool Night { get; init; }

    /// <summary>Where the level plays: façade, rooms, windows, time of day, skyline, street and roof.</summary>
    public LevelPlace Place { get; init; } = new();

    /// <summary>Map value "EndDelay": seconds between the last enemy leaving play and the end page.</summary>
    public float EndDelay { get; init; } = 1.5f;

    /// <summary>Map value "Countdown": a special level's seconds to hold out.</summary>
    public float Countdown { get; init; } = 60f;

    /// <summary>Map value "PlayerHealth": a special level's health at the start.</summary>
    public float PlayerHealth { get; init; } = 100f;

    /// <summary>A special level: enemies come from spawn points and the player defends a zone.</summary>
    public bool IsSpecial
    {
        get
        {
            foreach (var o in Objects)
                if (LevelObjectTypes.Find(o.Type)?.Kind == LevelObjectKind.SpawnPoint) return true;
            return false;
        }
    }

    public IReadOnlyList<LevelTileLayer> TileLayers { get; init; } = Array.Empty<LevelTileLayer>();
    public IReadOnlyList<LevelObject> Objects { get; init; } = Array.Empty<LevelObject>();

    public LevelTileLayer? Layer(string name)
    {
        foreach (var l in TileLayers)
            if (l.Name == name) return l;
        return null;
    }
}
