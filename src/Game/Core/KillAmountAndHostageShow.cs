using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The level's counters of enemies and hostages, shown on the counter panel after every change.</summary>
public sealed class KillAmountAndHostageShow : Component
{
    public TextLabel? killedAmountText;
    public TextLabel? enemyLeaveAmountText;

    /// <summary>May be absent (the endless screen has none).</summary>
    public TextLabel? hostageLeaveAmountText;

    private int killedAmount;
    private int enemyAliveAmount;
    private int hostageAliveAmount;
    private int hostageAllAmount;
    private int enemyEscapeAmount;

    public int KilledAmount
    {
        get => killedAmount;
        set => killedAmount = value;
    }

    public int EnemyAliveAmount => enemyAliveAmount;

    public int HostageAliveAmount => hostageAliveAmount;

    public int HostageAllAmount => hostageAllAmount;

    public int EnemyEscapeAmount => enemyEscapeAmount;

    public void AddEnemy()
    {
        enemyAliveAmount++;
        UpdateText();
    }

    public void KillEnemy()
    {
        killedAmount++;
        enemyAliveAmount--;
        UpdateText();
    }

    public void EnemyEscape()
    {
        enemyEscapeAmount++;
        enemyAliveAmount--;
        UpdateText();
    }

    public void AddHostage()
    {
        hostageAliveAmount++;
        hostageAllAmount++;
        UpdateText();
    }

    public void KillHostage()
    {
        hostageAliveAmount--;
        UpdateText();
    }

    /// <summary>Kills, alive enemies and alive hostages back to 0 (the totals of hostages and escapes stay).</summary>
    public void Initialize()
    {
        killedAmount = 0;
        enemyAliveAmount = 0;
        hostageAliveAmount = 0;
    }

    public void UpdateText()
    {
        if (killedAmountText != null) killedAmountText.Text = killedAmount.ToString(CultureInfo.InvariantCulture);
        if (enemyLeaveAmountText != null) enemyLeaveAmountText.Text = enemyAliveAmount.ToString(CultureInfo.InvariantCulture);
        if (hostageLeaveAmountText != null) hostageLeaveAmountText.Text = hostageAliveAmount.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnCreate()
    {
        Initialize();
        UpdateText();
    }

    /// <summary>In an endless mission the kill counter goes on from the run's kills.</summary>
    protected override void OnStart()
    {
        if (TacticManager.Instance is { if_Endless: true } && EndlessModeManager.Instance is { } run) killedAmount = run.KillAmount;
    }
}
