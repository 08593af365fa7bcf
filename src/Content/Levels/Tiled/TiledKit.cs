using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// The files that make the level files easy to edit in Tiled (1.8 and later), beside the level files: a project file
/// with enumerations of the decoration sprites and the place choices, an object types file with every object type
/// the level loader knows and its values (types and defaults), and object templates for the common objects. Written
/// by the tools (<c>tiled-kit</c>) and checked by a test against what the game's code says.
/// </summary>
public static class TiledKit
{
    public const string ProjectFile = "tactic-strike.tiled-project";
    public const string ObjectTypesFile = "objecttypes.json";
    public const string TemplatesFolder = "templates";
    public const string SpriteEnum = "SpriteName";

    private const int Cell = 128;
    private static readonly string[] DecorationAtlases = ["Building", "Backdrop", "Places", "Furnishing"];
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>The templates: file name, object type, name, size in map pixels (zero for a point) and values.</summary>
    public static readonly (string File, string Type, string Name, double Width, double Height, (string Name, string Type, object Value)[] Values)[] Templates =
    [
        ("Guard.tj", "Enemy", "Guard", 0.5 * Cell, 1.8 * Cell, [(LevelObjectTypes.FaceLeft, "bool", false)]),
        ("Hostage.tj", "Hostage", "Hostage", 0.5 * Cell, 1.8 * Cell, []),
        ("Lamp.tj", "Light", "Lamp", 0, 0, [(LevelObjectTypes.RadiusProperty, "float", 4.0), (LevelObjectTypes.AngleProperty, "float", 80.0)]),
        ("Decoration.tj", "Decoration", "Crate", Cell, Cell, [(LevelObjectTypes.SpriteProperty, "string", SpriteNames.Crate), (LevelObjectTypes.OrderProperty, "int", -13)]),
        ("Explosive.tj", "ExplosiveBarrel", "Barrel", 0.7 * Cell, Cell, []),
    ];

    /// <summary>The sprites a decoration may show: the building's, the backdrop's, the places' and the furniture's.</summary>
    public static List<string> DecorationSprites()
    {
        var names = new List<string>();
        foreach (var atlas in DecorationAtlases) names.AddRange(ArtLibrary.Shared.NamesIn(atlas));
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    /// <summary>
    /// The project file: the folder of level files, the enumerations their values choose from, and (for Tiled 1.9 and
    /// later, where classes took the place of object types) one object class per object type with its values.
    /// </summary>
    public static string Project(Func<string, object?> componentOf)
    {
        var types = new JsonArray
        {
            EnumType(1, SpriteEnum, DecorationSprites()),
            EnumType(2, nameof(FacadeMaterial), Enum.GetNames<FacadeMaterial>()),
            EnumType(3, nameof(WindowStyle), Enum.GetNames<WindowStyle>()),
            EnumType(4, nameof(TimeOfDay), Enum.GetNames<TimeOfDay>()),
            EnumType(5, nameof(SkylineKind), Enum.GetNames<SkylineKind>()),
            EnumType(6, nameof(StreetKind), Enum.GetNames<StreetKind>()),
            EnumType(7, nameof(RoofKind), Enum.GetNames<RoofKind>()),
        };
        var id = 8;
        foreach (var type in ObjectTypeList(componentOf))
            types.Add(new JsonObject
            {
                ["color"] = type!["color"]!.DeepClone(),
                ["drawFill"] = true,
                ["id"] = id++,
                ["members"] = type["properties"]!.DeepClone(),
                ["name"] = type["name"]!.DeepClone(),
                ["type"] = "class",
                ["useAs"] = new JsonArray("object"),
            });
        var project = new JsonObject
        {
            ["automappingRulesFile"] = "",
            ["commands"] = new JsonArray(),
            ["extensionsPath"] = "extensions",
            ["folders"] = new JsonArray("."),
            ["objectTypesFile"] = ObjectTypesFile,
            ["propertyTypes"] = types,
        };
        return project.ToJsonString(Indented) + "\n";
    }

    /// <summary>
    /// The object types file: each type the loader knows, with the values it takes and their defaults.
    /// <paramref name="componentOf"/> gives the component a type's object carries as its template makes it (or null for
    /// a type without one), whose current values are the defaults.
    /// </summary>
    public static string ObjectTypes(Func<string, object?> componentOf) => ObjectTypeList(componentOf).ToJsonString(Indented) + "\n";

    private static JsonArray ObjectTypeList(Func<string, object?> componentOf)
    {
        var types = new JsonArray();
        foreach (var name in LevelObjectTypes.Names)
        {
            var entry = LevelObjectTypes.Find(name)!;
            var values = new JsonArray();
            switch (entry.Kind)
            {
                case LevelObjectKind.Figure:
                    values.Add(Value(LevelObjectTypes.FaceLeft, "bool", false));
                    break;
                case LevelObjectKind.Decoration:
                    values.Add(Value(LevelObjectTypes.SpriteProperty, "string", SpriteNames.Crate, SpriteEnum));
                    values.Add(Value(LevelObjectTypes.OrderProperty, "int", LevelSceneBuilder.DecorationOrder + 1));
                    values.Add(Value(LevelObjectTypes.FlipXProperty, "bool", false));
                    break;
                case LevelObjectKind.Light:
                    values.Add(Value(LevelObjectTypes.RadiusProperty, "float", 3.0));
                    values.Add(Value(LevelObjectTypes.IntensityProperty, "float", 1.0));
                    values.Add(Value(LevelObjectTypes.AngleProperty, "float", 360.0));
                    break;
                case LevelObjectKind.SpawnPoint:
                    values.Add(Value(LevelObjectTypes.EnemyTypesProperty, "string", string.Join(", ", SpecialEnemyTemplates.Names)));
                    break;
            }

            if (entry.Component is { } type && componentOf(name) is { } component) AddDesignerValues(values, type, component);
            types.Add(new JsonObject { ["color"] = ColorOf(entry.Kind), ["name"] = name, ["properties"] = values });
        }

        return types;
    }

    /// <summary>One template file's text (Tiled's JSON template format).</summary>
    public static string Template(string file)
    {
        var t = Array.Find(Templates, x => x.File == file);
        var o = new JsonObject { ["height"] = t.Height, ["name"] = t.Name };
        if (t.Width == 0 && t.Height == 0) o["point"] = true;
        if (t.Values.Length > 0)
        {
            var values = new JsonArray();
            foreach (var (name, type, value) in t.Values) values.Add(Value(name, type, value, name == LevelObjectTypes.SpriteProperty ? SpriteEnum : null));
            o["properties"] = values;
        }

        o["rotation"] = 0;
        o["type"] = t.Type;
        o["visible"] = true;
        o["width"] = t.Width;
        return new JsonObject { ["object"] = o, ["type"] = "template" }.ToJsonString(Indented) + "\n";
    }

    /// <summary>Every file of the kit by its path beside the level files (tile images apart), given the defaults' source.</summary>
    public static List<(string Path, string Text)> Files(Func<string, object?> componentOf)
    {
        var files = new List<(string, string)> { (ProjectFile, Project(componentOf)), (ObjectTypesFile, ObjectTypes(componentOf)) };
        foreach (var t in Templates) files.Add((TemplatesFolder + "/" + t.File, Template(t.File)));
        return files;
    }

    /// <summary>
    /// The component an object of <paramref name="type"/> carries as the game makes it (from its template, or added
    /// alone), for its defaults; null for a type without one. Needs a running game; the objects go at the frame's end.
    /// </summary>
    public static object? ComponentAsMade(string type)
    {
        if (LevelObjectTypes.Find(type) is not { Component: { } component } entry) return null;
        var obj = entry.TemplatePath != null ? Resources.RequireTemplate(entry.TemplatePath).Instantiate() : new SceneObject("Defaults of " + type);
        Component? found = null;
        for (var i = 0; i < obj.ComponentCount && found == null; i++)
            if (component.IsInstanceOfType(obj.GetComponentAt(i))) found = obj.GetComponentAt(i);
        found ??= obj.AddComponent(component);
        obj.Destroy();
        return found;
    }

    // The values a level file may set on the component: writable bool, int and float members, as the loader accepts them.
    private static void AddDesignerValues(JsonArray values, Type type, object component)
    {
        foreach (var member in type.GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            // The engine's own switch (Enabled) is no designer's value.
            if (member is not (PropertyInfo or FieldInfo) || member.DeclaringType == typeof(Component)) continue;
            if (DesignerValues.TypeOf(type, member.Name) is not { } valueType) continue;
            var current = member is PropertyInfo p ? p.GetValue(component) : ((FieldInfo)member).GetValue(component);
            if (valueType == typeof(bool)) values.Add(Value(member.Name, "bool", current!));
            else if (valueType == typeof(int)) values.Add(Value(member.Name, "int", current!));
            else if (valueType == typeof(float)) values.Add(Value(member.Name, "float", Math.Round((double)(float)current!, 5)));
        }
    }

    private static JsonObject Value(string name, string type, object value, string? propertyType = null)
    {
        var o = new JsonObject { ["name"] = name };
        if (propertyType != null) o["propertytype"] = propertyType;
        o["type"] = type;
        o["value"] = value switch
        {
            bool b => b,
            int i => i,
            double d => d,
            _ => Convert.ToString(value, CultureInfo.InvariantCulture),
        };
        return o;
    }

    private static JsonObject EnumType(int id, string name, IEnumerable<string> values) => new()
    {
        ["id"] = id,
        ["name"] = name,
        ["storageType"] = "string",
        ["type"] = "enum",
        ["values"] = Strings(values),
        ["valuesAsFlags"] = false,
    };

    private static JsonArray Strings(IEnumerable<string> values)
    {
        var array = new JsonArray();
        foreach (var v in values) array.Add(v);
        return array;
    }

    private static string ColorOf(LevelObjectKind kind) => kind switch
    {
        LevelObjectKind.Figure => "#ffd2382c",
        LevelObjectKind.Decoration => "#ff9a6236",
        LevelObjectKind.Light => "#ffffd89a",
        LevelObjectKind.Prop => "#ffe8682e",
        LevelObjectKind.Muzzle or LevelObjectKind.AirTacticCreatePos => "#ff3fa9f5",
        _ => "#ff5e6b3a",
    };
}
