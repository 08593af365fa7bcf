using System.Collections;
using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The level's tally: enemies and hostages report here, the mission label is written when the level starts, and
/// when no enemy is left alive the end page opens after <see cref="endGameInterval"/> seconds of game time.
/// One per level scene.
/// </summary>
public sealed class GameUIManager : Singleton<GameUIManager>
{
    public const string MissionPrefix = "MISSION";

    public TextLabel? missionNumber;
    public KillAmountAndHostageShow? killAmountUI;
    public SceneObject? pausePage;
    public SceneObject? settingPage;
    public GameEndPage? gameEndPage;

    /// <summary>Seconds of game time between the last enemy leaving play and the end page.</summary>
    public float endGameInterval;

    /// <summary>The level never ends through the counters, only through <see cref="ParticularEndGame"/>.</summary>
    public bool ifNotEnd;

    private bool if_EndGame;

    public bool If_EndGame => if_EndGame;

    public void AddEnemy() => killAmountUI!.AddEnemy();

    public void KillEnemy()
    {
        killAmountUI!.KillEnemy();
        CheckEndInKillAmountUI();
    }

    public void EnemyEscape()
    {
        killAmountUI!.EnemyEscape();
        CheckEndInKillAmountUI();
    }

    public void AddHostage() => killAmountUI!.AddHostage();

    public void KillHostage() => killAmountUI!.KillHostage();

    public int KillAmount() => killAmountUI!.KilledAmount;

    public int EnemyAliveAmount() => killAmountUI!.EnemyAliveAmount;

    public int EnemyEscapeAmount() => killAmountUI!.EnemyEscapeAmount;

    public int HostageAliveAmount() => killAmountUI!.HostageAliveAmount;

    public int HostageAllAmount() => killAmountUI!.HostageAllAmount;

    public void CheckEndInKillAmountUI()
    {
        if (killAmountUI!.EnemyAliveAmount <= 0) CheckIfEnd();
    }

    public void CheckIfEnd()
    {
        if (ifNotEnd || if_EndGame) return;
        StartRoutine(EndGame());
        if_EndGame = true;
    }

    public IEnumerator EndGame()
    {
        yield return new WaitSeconds(endGameInterval);
        if (gameEndPage == null) yield break;
        gameEndPage.SceneObject.SetActive(true);
        gameEndPage.EndGame();
    }

    /// <summary>The special-level end: the end page at once, won or lost; ignores <see cref="ifNotEnd"/>.</summary>
    public void ParticularEndGame(bool ifWin)
    {
        if (if_EndGame) return;
        if (gameEndPage != null)
        {
            gameEndPage.SceneObject.SetActive(true);
            gameEndPage.ParticularLevelEnd(ifWin);
        }

        if_EndGame = true;
    }

    protected override void OnStart()
    {
        if_EndGame = false;
        var level = LevelManager.Instance?.currentLevel ?? 0;
        if (missionNumber != null) missionNumber.Text = MissionPrefix + level.ToString(CultureInfo.InvariantCulture);
    }
}
