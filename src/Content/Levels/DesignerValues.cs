using System.Reflection;

namespace TacticStrike.Content;

/// <summary>Sets a component's designer values by name (public writable properties and fields), as a level file gives them.</summary>
public static class DesignerValues
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>The type of the value named <paramref name="name"/>, or null when the component has no writable value of that name.</summary>
    public static Type? TypeOf(Type component, string name)
    {
        if (component.GetProperty(name, Public) is { CanWrite: true } p && p.SetMethod is { IsPublic: true }) return p.PropertyType;
        if (component.GetField(name, Public) is { IsInitOnly: false } f) return f.FieldType;
        return null;
    }

    public static void Set(object component, LevelValue value)
    {
        var type = component.GetType();
        var target = TypeOf(type, value.Name) ?? throw new InvalidOperationException("No designer value " + value.Name + " on " + type.Name + ".");
        object boxed = target == typeof(bool) ? value.Bool : target == typeof(int) ? (int)value.Number : target == typeof(float) ? (float)value.Number : value.Text;
        if (type.GetProperty(value.Name, Public) is { } p) p.SetValue(component, boxed);
        else type.GetField(value.Name, Public)!.SetValue(component, boxed);
    }
}
