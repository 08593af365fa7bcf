using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The end of an endless run: kills and scores per kind, the run score, the coins paid for it; saves the best score.</summary>
public sealed class EndlessModeEndPage : Component
{
    public const int CommanderMission = 21;

    public TextLabel? normalEnemyKillAmountText;
    public TextLabel? bulletproofEnemyKillAmountText;
    public TextLabel? blastShieldEnemyKillAmountText;
    public TextLabel? normalEnemyScoreText;
    public TextLabel? bulletproofEnemyScoreText;
    public TextLabel? blastShieldEnemyScoreText;
    public TextLabel? scoreSumText;
    public TextLabel? getCoinsMountText;

    /// <summary>Shows the run's seed, so it can be played again (designer may leave it out).</summary>
    public TextLabel? seedText;

    /// <summary>Shows the best endless score after this run (designer may leave it out).</summary>
    public TextLabel? bestScoreText;

    /// <summary>Watches the last mission again (shown once it is kept as a replay; designer may leave it out).</summary>
    public Button? replayButton;

    /// <summary>The coins this page paid, once it has opened.</summary>
    public int PaidCoins { get; private set; }

    /// <summary>The run score shown, once it has opened.</summary>
    public int RunScore { get; private set; }

    private bool _paid;

    protected override void OnEnable()
    {
        // Each opening belongs to one finished run; a page shown again (it cannot be, the run is over) pays nothing twice.
        if (_paid || EndlessModeManager.Instance is not { } manager) return;
        _paid = true;
        manager.EndRun();
        Write(normalEnemyKillAmountText, manager.NormalEnemyAmount());
        Write(bulletproofEnemyKillAmountText, manager.BulletProofEnemyAmount());
        Write(blastShieldEnemyKillAmountText, manager.BlastShieldEnemyAmount());
        Write(normalEnemyScoreText, manager.NormalEnemyScore());
        Write(bulletproofEnemyScoreText, manager.BulletProofEnemyScore());
        Write(blastShieldEnemyScoreText, manager.BlastShieldEnemyScore());
        var watching = ReplayManager.IsWatching;
        RunScore = watching ? manager.RunScore() : manager.CalculateScore();
        Write(scoreSumText, RunScore);
        // A watched replay pays nothing.
        PaidCoins = watching ? 0 : (int)(RunScore / manager.coinGetCountDivisor);
        Write(getCoinsMountText, PaidCoins);
        Write(bestScoreText, manager.ScoreSum);
        Write(seedText, manager.RunSeed);
        ReplayManager.Instance?.RunEnded(manager.MissionOutcome(cleared: false));
        replayButton?.SceneObject.SetActive(ReplayManager.Instance is { } replays && (watching ? replays.Watched != null : replays.LastRunPath != null));
        if (watching) return;
        CurrencyManager.Instance?.ChangeCoins(PaidCoins);
        JudgeMissionAchievement(manager.MissionNumber);
        GameSaveManager.Instance?.SaveGame();
    }

    /// <summary>Watches the run's last mission again.</summary>
    public void WatchAgain()
    {
        if (ReplayManager.Instance is not { } replays) return;
        if (ReplayManager.IsWatching && replays.Watched is { } watched) replays.Watch(watched, out _);
        else if (replays.LastRunPath is { } path) replays.Watch(path);
    }

    public static void JudgeMissionAchievement(int missionNumber)
    {
        if (missionNumber >= CommanderMission) TapManager.Instance?.ReachAchievement(nameof(AllAchievementID.TacticGoodCommander));
    }

    /// <summary>Back to the menu after the run (bound to the page's button).</summary>
    public void BackToMenu() => SceneManageSystem.Instance?.GoToFigureScene(SceneNames.Menu);

    private static void Write(TextLabel? label, int value)
    {
        if (label != null) label.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
