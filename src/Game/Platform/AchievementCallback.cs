using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The listener registered with the platform's achievement module; it only logs what happened.</summary>
public sealed class AchievementCallback : IAchievementListener
{
    private readonly IStorePlatform _platform;

    public AchievementCallback(IStorePlatform platform) => _platform = platform;

    public void OnAchievementSDKInitSuccess()
    {
        EngineLog.Write("成就初始化成功");
        GetAchievementData();
    }

    public void OnAchievementSDKInitFail(StoreError? error)
    {
        if (error != null) EngineLog.Write("成就初始化失败");
    }

    /// <summary>
    /// Called with the record after every report. Only an error means the update failed: logging the failure line for
    /// a record that came without one would report each success as a failure.
    /// </summary>
    public void OnAchievementStatusUpdate(AchievementRecord? record, StoreError? error)
    {
        if (error != null) EngineLog.Write("成就状态更新失败");
    }

    public void GetAchievementData() =>
        _platform.FetchAchievements(static (_, error) => EngineLog.Write(error != null ? "获取成就数据失败" : "获取成就数据成功"));
}
