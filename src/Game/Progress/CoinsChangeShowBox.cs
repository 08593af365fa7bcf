using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The coin change pop-up: hides itself when its animation calls <see cref="SetSelfActive"/> at its end.</summary>
public sealed class CoinsChangeShowBox : Component
{
    public void SetSelfActive() => SceneObject.SetActive(false);
}
