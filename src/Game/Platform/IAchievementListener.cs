namespace TacticStrike.Game;

/// <summary>What the platform's achievement module calls back, in this order of slots.</summary>
public interface IAchievementListener
{
    void OnAchievementSDKInitSuccess();

    void OnAchievementSDKInitFail(StoreError? error);

    void OnAchievementStatusUpdate(AchievementRecord? record, StoreError? error);
}
