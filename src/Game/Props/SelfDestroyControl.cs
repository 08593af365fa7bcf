using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Removes its object once <see cref="destroyTime"/> seconds of game time have passed.</summary>
public sealed class SelfDestroyControl : Component
{
    public float destroyTime = 1f;
    public float timeCounter;

    protected override void OnStart() => timeCounter = 0f;

    protected override void OnFrame()
    {
        timeCounter += GameTime.DeltaTime;
        if (timeCounter > destroyTime) SceneObject.Destroy();
    }
}
