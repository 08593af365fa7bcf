namespace TacticStrike.Game;

/// <summary>Which figures the alarm rule counts as alarmed: the live states in play, or a plan's foreseen ones.</summary>
public interface IAlarmView
{
    bool IsAlarmed(Enemy figure);
}
