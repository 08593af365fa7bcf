/*
 * Reflects over a component type the first time it is asked for and caches the result, so
 * components of one type share one read-only instance, which SceneObject stores on each component
 * it attaches.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace TacticStrike.Engine;

/// <summary>Which per-frame hooks a component type overrides, worked out once per type, so phases iterate only the components that care.</summary>
internal sealed class ComponentHooks
{
    private static readonly ConcurrentDictionary<Type, ComponentHooks> Cache = new();

    private ComponentHooks(Type type)
    {
        PhysicsStep = Overrides(type, nameof(Component.OnPhysicsStep));
        Frame = Overrides(type, nameof(Component.OnFrame));
        LateFrame = Overrides(type, nameof(Component.OnLateFrame));
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>(true)?.Order ?? 0;
    }

    public bool PhysicsStep { get; }
    public bool Frame { get; }
    public bool LateFrame { get; }
    public int Order { get; }

    public static ComponentHooks For(Type type) => Cache.GetOrAdd(type, t => new ComponentHooks(t));

    private static bool Overrides(Type type, string name)
    {
        // The hooks are protected internal, so the search needs NonPublic.
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // An override inherited from an intermediate base class counts too, since its declaring
        // type is not Component.
        return method != null && method.DeclaringType != typeof(Component);
    }
}
