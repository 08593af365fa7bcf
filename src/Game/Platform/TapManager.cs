using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The platform services manager. For now a local stand-in: achievements are logged by name, the advertising
/// permission flag is only kept (and saved); account and advertising come with the platform services.
/// </summary>
public sealed class TapManager : Singleton<TapManager>
{
    public const string AchievementLogPrefix = "Achievement reached: ";

    public bool askPermission;

    public bool AskPermission
    {
        get => askPermission;
        set => askPermission = value;
    }

    /// <summary>Reports an achievement as reached; repeated reports are passed on as they come.</summary>
    public void ReachAchievement(string achievementID) => EngineLog.Write(AchievementLogPrefix + achievementID);

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.KeepAcrossSceneLoads();
    }
}
