namespace TacticStrike.Game;

/// <summary>The figures' states as they are: alarmed is neither idle nor walking (a figure not started yet stands idle).</summary>
public sealed class LiveAlarmView : IAlarmView
{
    public static readonly LiveAlarmView Instance = new();

    private LiveAlarmView() { }

    public bool IsAlarmed(Enemy figure)
    {
        var state = figure.StateMachine?.CurrentEnemyState;
        return state != null && state != figure.IdleState && state != figure.WalkState;
    }
}
