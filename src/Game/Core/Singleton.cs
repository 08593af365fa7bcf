using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Base of the game's managers: one slot per manager type. The first manager of a type registers in its creation
/// step; a later one removes its own object while the first lives. A slot whose manager is gone reads as empty.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

    static Singleton() => StaticState.RegisterReset(static () => instance = null);

    /// <summary>The registered manager of type T, or nothing.</summary>
    public static T? Instance => instance != null && instance.IsAlive ? instance : null;

    /// <summary>Whether this component is the registered manager (false on a duplicate that removes itself).</summary>
    protected bool IsRegistered => ReferenceEquals(instance, this) && IsAlive;

    /// <summary>Registers the manager or removes a duplicate. Derived managers call this first.</summary>
    protected override void OnCreate()
    {
        if (Instance != null)
        {
            SceneObject.Destroy();
            return;
        }

        instance = (T)this;
    }
}
