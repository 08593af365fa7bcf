namespace TacticStrike.Game;

/// <summary>Holds an enemy's current state and switches between its states.</summary>
public sealed class EnemyStateMachine
{
    public EnemyState? CurrentEnemyState { get; set; }

    /// <summary>Enters the first state; nothing is exited.</summary>
    public void Initialize(EnemyState startingState)
    {
        CurrentEnemyState = startingState;
        startingState.EnterState();
    }

    /// <summary>Exits the current state and enters <paramref name="newState"/> (re-entering when it is the current one).</summary>
    public void ChangeState(EnemyState newState)
    {
        CurrentEnemyState?.ExitState();
        CurrentEnemyState = newState;
        newState.EnterState();
    }
}
