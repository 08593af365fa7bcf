using System.Globalization;
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The endless mission's overlay and tally: the mission label, the tactic points, the enemy counters, the end button
/// (offered once the points run low and no weapon is in use) and the end page. When no enemy is left alive the run
/// moves on to the next mission. It also halves every tactic object once, as endless maps are drawn at a smaller
/// scale. One per endless mission scene.
/// </summary>
public sealed class GameUIInEndlessMode : Singleton<GameUIInEndlessMode>
{
    public const string MissionPrefix = "MISSION ";
    public const int EndButtonThreshold = 50;
    public const float EndButtonDelay = 2.5f;
    public const float TacticScaleFactor = 0.5f;

    public TextLabel? missionNumberText;
    public TextLabel? ownLimitNumberText;
    public SceneObject? pausePage;
    public SceneObject? settingPage;
    public Button? endGameButton;
    public KillAmountAndHostageShow? killAmountUI;
    public EndlessModeEndPage? endPage;
    public Vector3 airSupportPos;
    public Vector3 tankSupportPos;

    private readonly List<SceneObject> _tactics = new();
    private int _shownPoints = int.MinValue;
    private float _lowSince = -1f;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsRegistered) return;
        EndlessPausePages.PausePage = pausePage;
        EndlessPausePages.SettingPage = settingPage;
    }

    protected override void OnStart()
    {
        EndlessPausePages.PausePage = pausePage;
        EndlessPausePages.SettingPage = settingPage;
        var mission = EndlessModeManager.Instance?.MissionNumber ?? 1;
        if (missionNumberText != null) missionNumberText.Text = MissionPrefix + mission.ToString(CultureInfo.InvariantCulture);
        endGameButton?.OnClick.AddListener(ShowEndPage);
        endGameButton?.SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        var points = TacticLimitCost;
        if (points != _shownPoints && ownLimitNumberText != null)
        {
            _shownPoints = points;
            ownLimitNumberText.Text = points.ToString(CultureInfo.InvariantCulture);
        }

        ChangeBulletScale();
        CheckShowEndButton();
    }

    private static int TacticLimitCost => EndlessModeManager.Instance?.TacticLimitCost ?? 0;

    /// <summary>
    /// Shrinks every new tactic object to half its scale (and its trail's lifetime), once. It is marked rather than
    /// untagged: shots keep the tag by which explosives and other props find the shots that cross them.
    /// </summary>
    public void ChangeBulletScale()
    {
        SceneObject.FindAllWithTag(Tags.Tactic, _tactics);
        for (var i = 0; i < _tactics.Count; i++)
        {
            var o = _tactics[i];
            if (!o.IsAlive || o.GetComponent<HalvedInEndless>() != null) continue;
            o.AddComponent<HalvedInEndless>();
            var s = o.Transform.LocalScale.X * TacticScaleFactor;
            o.Transform.LocalScale = new Vector3(s, s, s);
            if (o.GetComponent<TrailRenderer>() is { } trail) trail.Time *= TacticScaleFactor;
        }

        _tactics.Clear();
    }

    /// <summary>
    /// The end button shows once the player has had fewer than 50 points, or too few for any weapon of the bar, and no
    /// weapon in use for 2.5 seconds of game time; it hides in every frame in which that does not hold. (With 50 points
    /// or more but less than the cheapest weapon a run could neither go on nor end.)
    /// </summary>
    public void CheckShowEndButton()
    {
        if (endGameButton == null) return;
        var tactics = TacticManager.Instance;
        var inUse = tactics != null && tactics.weaponUseList.Count > 0;
        var points = TacticLimitCost;
        if ((points >= EndButtonThreshold && CanPayForAWeapon(tactics, points)) || inUse)
        {
            _lowSince = -1f;
            if (endGameButton.SceneObject.ActiveSelf) endGameButton.SceneObject.SetActive(false);
            return;
        }

        var now = GameTime.Time;
        if (_lowSince < 0f) _lowSince = now;
        if (now - _lowSince >= EndButtonDelay && !endGameButton.SceneObject.ActiveSelf) endGameButton.SceneObject.SetActive(true);
    }

    private static bool CanPayForAWeapon(TacticManager? tactics, int points)
    {
        // Without a bar to look at, the points alone decide.
        if (tactics == null || tactics.tacticsItemDic.Count == 0) return true;
        foreach (var item in tactics.tacticsItemDic.Values)
            if (item.limitCost <= points) return true;
        return false;
    }

    public void AddEnemy() => killAmountUI?.AddEnemy();

    public void KillEnemy()
    {
        killAmountUI?.KillEnemy();
        EndlessModeManager.Instance?.KillEnemy();
        CheckEndInKillAmountUI();
    }

    /// <summary>An enemy that got away leaves the mission (no refund, no score), so the mission can still end.</summary>
    public void EnemyEscape()
    {
        killAmountUI?.EnemyEscape();
        CheckEndInKillAmountUI();
    }

    public void CheckEndInKillAmountUI()
    {
        if (killAmountUI != null && killAmountUI.EnemyAliveAmount <= 0) EndlessModeManager.Instance?.NextMission();
    }

    public int KillAmount() => killAmountUI?.KilledAmount ?? 0;

    public int EnemyAliveAmount() => killAmountUI?.EnemyAliveAmount ?? 0;

    public int EnemyEscapeAmount() => killAmountUI?.EnemyEscapeAmount ?? 0;

    public void ShowEndPage() => endPage?.SceneObject.SetActive(true);
}
