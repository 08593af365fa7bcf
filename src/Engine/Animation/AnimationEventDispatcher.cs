/*
 * Turns the method name in an animation event into calls on an object's components. Dispatch walks
 * the components and asks Resolve for a delegate, which comes from the cache or is built once:
 * Find picks the method by Rank, and Compile wraps it in an expression that reads the argument
 * from the event. The event is passed at call time, so events with the same name and argument kind
 * share a delegate per component type.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace TacticStrike.Engine;

/// <summary>
/// Calls an animation event's method on the components of an object, like a message. Methods are looked up by
/// reflection once per (component type, name, argument kind) and compiled to a cached delegate.
/// </summary>
internal static class AnimationEventDispatcher
{
    /// <summary>
    /// A null value records that the type has no usable method, so that failed search is not
    /// repeated either.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string, AnimationEventParameter), Action<Component, AnimationEvent>?> Cache = new();

    /// <summary>Calls the event on every live component of <paramref name="target"/> that has the method; returns whether any had it.</summary>
    public static bool Dispatch(EngineRuntime runtime, SceneObject target, AnimationEvent animationEvent)
    {
        var any = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // Tested just before each call, so a component that an earlier handler marked for
            // destruction is skipped.
            if (c.DestroyRequested) continue;
            var invoker = Resolve(c.GetType(), animationEvent.FunctionName, animationEvent.Parameter);
            if (invoker == null) continue;
            // Set before the call: a method that throws still counts as found, and the caller does
            // not report it as missing.
            any = true;
            try
            {
                invoker(c, animationEvent);
            }
            catch (Exception e)
            {
                // Logged and swallowed here, so one failing handler does not keep the event from
                // the remaining components.
                runtime.Log.Exception(e, c);
            }
        }

        return any;
    }

    internal static Action<Component, AnimationEvent>? Resolve(Type type, string name, AnimationEventParameter kind)
    {
        var key = (type, name, kind);
        if (Cache.TryGetValue(key, out var cached)) return cached;
        var method = Find(type, name, kind);
        var invoker = method == null ? null : Compile(type, method);
        // Two threads may both compile the same key; the first entry stays, and either delegate
        // does the same work.
        Cache.TryAdd(key, invoker);
        return invoker;
    }

    // The most derived declaration wins; within it, a parameter of the event's kind, then none, then another supported kind.
    private static MethodInfo? Find(Type type, string name, AnimationEventParameter kind)
    {
        // DeclaredOnly with the walk up the base types also finds private methods of base classes,
        // which reflection on the derived type leaves out.
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            MethodInfo? best = null;
            var bestRank = int.MaxValue;
            foreach (var m in t.GetMethods(flags))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var rank = Rank(m.GetParameters(), kind);
                // Unusable overloads rank int.MaxValue and so never pass this test. For an Int
                // event, Step(), Step(int) and Step(string) rank 1, 0 and 2, so Step(int) is
                // called.
                if (rank < bestRank)
                {
                    best = m;
                    bestRank = rank;
                }
            }

            if (best != null) return best;
        }

        return null;
    }

    private static int Rank(ParameterInfo[] parameters, AnimationEventParameter kind)
    {
        if (parameters.Length == 0) return 1;
        if (parameters.Length != 1 || parameters[0].ParameterType.IsByRef) return int.MaxValue;
        var own = KindOf(parameters[0].ParameterType);
        if (own == null) return int.MaxValue;
        // A method of another kind is accepted last; it receives the event's unset property, which
        // is 0 or null.
        return own == kind ? 0 : 2;
    }

    private static AnimationEventParameter? KindOf(Type p)
    {
        if (p == typeof(float)) return AnimationEventParameter.Float;
        if (p == typeof(int) || p.IsEnum) return AnimationEventParameter.Int;
        if (p == typeof(string)) return AnimationEventParameter.String;
        return null;
    }

    private static Action<Component, AnimationEvent> Compile(Type type, MethodInfo method)
    {
        var component = Expression.Parameter(typeof(Component), "component");
        var ev = Expression.Parameter(typeof(AnimationEvent), "ev");
        // The cast goes to the declaring type, since the chosen method may belong to a base class.
        var target = Expression.Convert(component, method.DeclaringType ?? type);
        var parameters = method.GetParameters();
        Expression call;
        if (parameters.Length == 0)
        {
            call = Expression.Call(target, method);
        }
        else
        {
            var p = parameters[0].ParameterType;
            Expression arg = KindOf(p) switch
            {
                AnimationEventParameter.Float => Expression.Property(ev, nameof(AnimationEvent.FloatParameter)),
                AnimationEventParameter.String => Expression.Property(ev, nameof(AnimationEvent.StringParameter)),
                _ => Expression.Property(ev, nameof(AnimationEvent.IntParameter)),
            };
            // Only enumeration parameters differ in type here; the integer is converted to them.
            if (arg.Type != p) arg = Expression.Convert(arg, p);
            call = Expression.Call(target, method, arg);
        }

        // The delegate returns nothing, so a method's return value is discarded.
        return Expression.Lambda<Action<Component, AnimationEvent>>(call, component, ev).Compile();
    }
}
