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
        RunScore = manager.CalculateScore();
        Write(scoreSumText, RunScore);
        PaidCoins = (int)(RunScore / manager.coinGetCountDivisor);
        Write(getCoinsMountText, PaidCoins);
        Write(bestScoreText, manager.ScoreSum);
        Write(seedText, manager.RunSeed);
        CurrencyManager.Instance?.ChangeCoins(PaidCoins);
        JudgeMissionAchievement(manager.MissionNumber);
        GameSaveManager.Instance?.SaveGame();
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
