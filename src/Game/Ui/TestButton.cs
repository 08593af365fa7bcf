using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The tester's button: every level unlocked, 100000 coins, saved, back to the menu. Built only under developer mode.</summary>
public sealed class TestButton : Component
{
    public void Test() => LevelManager.Instance?.TestorUse();
}
