using System.Collections;
using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The page that closes a numbered level: turns the tally into a score, stars and coins, writes them into the
/// level's progress, unlocks the next level, reports level achievements and counts the score up line by line.
/// Its three buttons save and leave to the level selection, a restart or the menu. Every end pays and unlocks, but
/// the page tells a lost mission (a hostage lost, no star, a lost special level) from a completed one: its title,
/// the line under the stars and the lines' details say why, and the restart becomes the page's first button.
/// </summary>
public sealed class GameEndPage : Component
{
    public const float WonSpecialLevelScore = 999999f;

    public static readonly GameText CompletedTitle = GameTexts.MissionComplete;
    public static readonly GameText FailedTitle = GameTexts.MissionFailed;

    private static readonly WaitSeconds FirstPause = new(1f);
    private static readonly WaitSeconds LinePause = new(0.5f);

    /// <summary>Seconds each counting line takes.</summary>
    public float addScoreSpeed = 1f;

    public float hostageLeaveScoreMultiplier;
    public float hostageDeadScoreMultiplier;
    public float enemyScoreMultiplier;

    /// <summary>The star row: three slots in order, the first child of each is its lit star.</summary>
    public Transform? stars;

    public TextLabel? allScoreText;
    public TextLabel? hostageScoreText;
    public TextLabel? killScoreText;
    public TextLabel? addCoinsText;

    /// <summary>The banner's title, the mission tag and the line under the star row that says why a mission failed.</summary>
    public TextLabel? titleText;
    public TextLabel? missionText;
    public TextLabel? verdictText;

    /// <summary>The counts beside the hostage and kill lines ("获救 1/2", "击杀 1/2，逃脱 1" in Chinese).</summary>
    public TextLabel? hostageDetailText;
    public TextLabel? killDetailText;
    public Button? nextLevelButton;
    public Button? restartButton;
    public Button? backToMenuButton;

    /// <summary>Watches the run again (shown once the run is kept as a replay).</summary>
    public Button? replayButton;

    public float totalScoreCanGet;
    public float allScore;
    public float hostageAliveScore;
    public float hostageDeadPunish;
    public float killScore;

    /// <summary>The coins paid at the last end, for screens and tests.</summary>
    public int RewardCoins { get; private set; }

    /// <summary>Whether the page shows a failed mission.</summary>
    public bool IsFailed { get; private set; }

    /// <summary>
    /// What the page says about the end: its title, the line under the stars (empty for none) and whether it reads as
    /// a failure (the restart leads then). The ends call it after scoring; a level with an end of its own (the last
    /// level of the campaign, say) calls it afterwards with its own title and line.
    /// </summary>
    public void ShowOutcome(GameText title, string verdict, bool failed)
    {
        IsFailed = failed;
        TranslatedText.Show(titleText, title);
        SetText(verdictText, verdict);
        verdictText?.SceneObject.SetActive(verdict.Length > 0);
        GetComponent<EndPageLook>()?.Apply(this);
    }

    /// <summary>How many stars score <paramref name="s"/> lights against the bound <paramref name="bound"/>.</summary>
    public static int StarsFor(float s, float bound)
    {
        var n = 0;
        for (var star = 1; star <= 3; star++)
            if (StarPasses(star, s, bound)) n++;
        return n;
    }

    /// <summary>
    /// Why an ordinary level failed, or an empty text when it did not: lost hostages, then escaped enemies, or no star.
    /// </summary>
    public static string FailureVerdict(int hostagesLost, int escaped, int stars)
    {
        if (hostagesLost <= 0 && stars > 0) return "";
        var why = hostagesLost > 0 ? GameTexts.HostagesLostVerdict.With(Count(hostagesLost)) : GameTexts.NoStarVerdict.Text;
        if (escaped > 0) why += GameTexts.EnemiesEscapedVerdict.With(Count(escaped));
        return why;
    }

    /// <summary>The verdict of a lost special level.</summary>
    public static readonly GameText SpecialLostVerdict = GameTexts.HealthGoneVerdict;

    /// <summary>The ordinary level end.</summary>
    public void EndGame() => End(won: false, special: false);

    /// <summary>The special-level end: a win scores 999999; coins and the unlock come either way.</summary>
    public void ParticularLevelEnd(bool ifWin) => End(ifWin, special: true);

    public void InitializeMultiplier()
    {
        var levels = LevelManager.Instance!;
        hostageLeaveScoreMultiplier = levels.HostageAliveScoreMultiplier;
        hostageDeadScoreMultiplier = levels.HostageDeadScoreMultiplier;
        enemyScoreMultiplier = levels.EnemyScoreMultiplier;
    }

    public void CalculateScores()
    {
        var tally = GameUIManager.Instance;
        float killed = tally?.KillAmount() ?? 0;
        float alive = tally?.EnemyAliveAmount() ?? 0;
        float escaped = tally?.EnemyEscapeAmount() ?? 0;
        var saved = tally?.HostageAliveAmount() ?? 0;
        var all = tally?.HostageAllAmount() ?? 0;

        hostageAliveScore = hostageLeaveScoreMultiplier * saved;
        hostageDeadPunish = hostageDeadScoreMultiplier * (all - saved);
        killScore = enemyScoreMultiplier * killed;
        totalScoreCanGet = hostageLeaveScoreMultiplier * all + killScore + enemyScoreMultiplier * (alive + escaped);
        allScore = hostageAliveScore + hostageDeadPunish + killScore;
    }

    /// <summary>The first clear pays the level's first reward and marks it paid; later clears pay the second reward.</summary>
    public void CalculateCoins()
    {
        var levels = LevelManager.Instance!;
        var record = levels.levelDataDictionary[levels.currentLevel];
        int reward;
        if (!record.if_TakeLargeCoins)
        {
            reward = record.largeCoins;
            levels.SetCoinsTrue();
        }
        else
        {
            reward = record.secondCoins;
        }

        RewardCoins = reward;
        if (addCoinsText != null) addCoinsText.Text = "+" + reward.ToString(CultureInfo.InvariantCulture);
        CurrencyManager.Instance?.ChangeCoins(reward);
    }

    /// <summary>Stores the score when it beats the best.</summary>
    public void SetScore(float score)
    {
        var levels = LevelManager.Instance!;
        if (score > levels.levelDataDictionary[levels.currentLevel].score) levels.SetScore(score);
    }

    public void SaveStarsAmountAccordingToAllScore()
    {
        for (var n = 1; n <= 3; n++)
            if (StarPasses(n, allScore, totalScoreCanGet)) SetStar(n);
    }

    /// <summary>Stores <paramref name="n"/> stars when the level has fewer.</summary>
    public void SetStar(int n)
    {
        var levels = LevelManager.Instance!;
        if (levels.levelDataDictionary[levels.currentLevel].stars < n) levels.SetStars(n);
    }

    public void UnlockNextLevel()
    {
        var levels = LevelManager.Instance!;
        if (levels.NextLevelAfter(levels.currentLevel) is var next and > 0) levels.UnlockedLevel(next);
    }

    public void JudgeAchievement()
    {
        var name = (LevelManager.Instance?.currentLevel ?? 0) switch
        {
            1 => nameof(AllAchievementID.StartTheGame),
            LevelGroups.FirstGroupEnd + 1 => nameof(AllAchievementID.PassMissionTen),
            LevelGroups.SecondGroupEnd + 1 => nameof(AllAchievementID.PassMissionNineteen),
            LevelGroups.ThirdGroupEnd => nameof(AllAchievementID.PassMissionTwentySeven),
            _ => null,
        };
        if (name != null) TapManager.Instance?.ReachAchievement(name);
    }

    /// <summary>Star <paramref name="n"/> (1 to 3) for score <paramref name="s"/> against the bound <paramref name="bound"/>; the tests are independent.</summary>
    public static bool StarPasses(int n, float s, float bound) => n switch
    {
        1 => s >= bound / 3f,
        2 => s > 2f * bound / 3f,
        _ => s >= bound,
    };

    /// <summary>Button: to the level selection, saving, with the next level's briefing opened there.</summary>
    public void NextLevel()
    {
        SceneManageSystem.Instance?.GoToFigureScene(SceneNames.SelectLevel);
        SaveGame();
        var levels = LevelManager.Instance;
        if (levels != null && levels.NextLevelAfter(levels.currentLevel) is var next and > 0) levels.LetSelectCanvasOpenSelectPage(next);
    }

    /// <summary>Button: saves and plays the level again.</summary>
    public void RestartGame()
    {
        var scene = SceneLoader.ActiveSceneName;
        SaveGame();
        SceneManageSystem.Instance?.GoToFigureScene(scene);
    }

    /// <summary>Button: saves and goes to the menu.</summary>
    public void BackToMenu()
    {
        SaveGame();
        SceneManageSystem.Instance?.GoToFigureScene(SceneNames.Menu);
    }

    public void SaveGame() => GameSaveManager.Instance?.SaveGame();

    /// <summary>One counting line: from <paramref name="start"/> towards <paramref name="end"/> over <see cref="addScoreSpeed"/> seconds; a press shows the end at once.</summary>
    public IEnumerator CountScore(float start, float end, TextLabel? label)
    {
        var startTime = GameTime.Time;
        var current = start;
        var shown = int.MinValue;
        while ((current > 0 && current < end) || (current <= 0 && current > end))
        {
            if (GameInput.PointerPressed) break;
            current = start + (end - start) * Progress(startTime);
            shown = ShowWholeNumber(label, current, shown);
            yield return null;
        }

        SetText(label, end.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The total line, lighting the stars as the count passes them.</summary>
    public IEnumerator CountAllScore()
    {
        var startTime = GameTime.Time;
        var current = 0f;
        var shown = int.MinValue;
        while (current < allScore)
        {
            if (GameInput.PointerPressed) break;
            current = allScore * Progress(startTime);
            shown = ShowWholeNumber(allScoreText, current, shown);
            LightStars(current);
            yield return null;
        }

        LightStars(allScore);
        SetText(allScoreText, allScore.ToString(CultureInfo.InvariantCulture));
    }

    public IEnumerator CalculateScoresInText()
    {
        yield return FirstPause;
        if (hostageAliveScore != 0)
        {
            yield return CountScore(1, hostageAliveScore, hostageScoreText);
            yield return LinePause;
        }

        if (hostageDeadPunish != 0)
        {
            yield return CountScore(hostageAliveScore, hostageAliveScore + hostageDeadPunish, hostageScoreText);
            yield return LinePause;
        }

        yield return CountScore(1, killScore, killScoreText);
        yield return LinePause;
        yield return CountAllScore();
    }

    protected override void OnCreate()
    {
        nextLevelButton?.OnClick.AddListener(NextLevel);
        restartButton?.OnClick.AddListener(RestartGame);
        backToMenuButton?.OnClick.AddListener(BackToMenu);
        replayButton?.OnClick.AddListener(WatchAgain);
    }

    protected override void OnEnable()
    {
        AudioManager.Instance?.PlayEffectAudioClip(ClipNames.GameEndPage);
        if (!ReplayManager.IsWatching) JudgeAchievement();
    }

    private void End(bool won, bool special)
    {
        totalScoreCanGet = 0;
        allScore = 0;
        hostageAliveScore = 0;
        hostageDeadPunish = 0;
        killScore = 0;
        InitializeMultiplier();
        CalculateScores();
        if (special && won) allScore = WonSpecialLevelScore;
        if (ReplayManager.IsWatching)
        {
            // A watched replay shows its run's score and stars, and pays, stores and unlocks nothing.
            RewardCoins = 0;
            SetText(addCoinsText, ReplayCoinsCaption.Text);
        }
        else
        {
            CalculateCoins();
            SetScore(allScore);
            SaveStarsAmountAccordingToAllScore();
            UnlockNextLevel();
        }

        JudgeOutcome(won, special);
        ReplayManager.Instance?.RunEnded(Outcome());
        ShowReplayButton();
        StartRoutine(CalculateScoresInText());
    }

    /// <summary>What the coin line shows at the end of a watched replay, which pays nothing.</summary>
    public static readonly GameText ReplayCoinsCaption = GameTexts.Replay;

    /// <summary>Button: watches the run just played (or the replay just watched) again; the results are saved first.</summary>
    public void WatchAgain()
    {
        if (ReplayManager.Instance is not { } replays) return;
        SaveGame();
        if (ReplayManager.IsWatching && replays.Watched is { } watched) replays.Watch(watched, out _);
        else if (replays.LastRunPath is { } path) replays.Watch(path);
    }

    private ReplayOutcome Outcome()
    {
        var tally = GameUIManager.Instance;
        return new ReplayOutcome
        {
            stars = StarsFor(allScore, totalScoreCanGet),
            score = allScore,
            kills = tally?.KillAmount() ?? 0,
            escaped = tally?.EnemyEscapeAmount() ?? 0,
            hostagesAlive = tally?.HostageAliveAmount() ?? 0,
        };
    }

    private void ShowReplayButton()
    {
        if (replayButton == null || ReplayManager.Instance is not { } replays) return;
        replayButton.SceneObject.SetActive(ReplayManager.IsWatching ? replays.Watched != null : replays.LastRunPath != null);
    }

    private void JudgeOutcome(bool won, bool special)
    {
        var tally = GameUIManager.Instance;
        var killed = tally?.KillAmount() ?? 0;
        var escaped = tally?.EnemyEscapeAmount() ?? 0;
        var enemies = killed + escaped + Math.Max(0, tally?.EnemyAliveAmount() ?? 0);
        var saved = tally?.HostageAliveAmount() ?? 0;
        var hostages = tally?.HostageAllAmount() ?? 0;

        SetText(missionText, GameUIManager.MissionPrefix + Count(LevelManager.Instance?.currentLevel ?? 0));
        SetText(hostageDetailText, hostages > 0 ? GameTexts.HostagesSaved.With(Count(saved), Count(hostages)) : GameTexts.NoHostages.Text);
        SetText(killDetailText, GameTexts.Killed.With(Count(killed), Count(enemies)) + (escaped > 0 ? GameTexts.AndEscaped.With(Count(escaped)) : ""));

        var verdict = special
            ? won ? "" : SpecialLostVerdict.Text
            : FailureVerdict(hostages - saved, escaped, StarsFor(allScore, totalScoreCanGet));
        ShowOutcome(verdict.Length > 0 ? FailedTitle : CompletedTitle, verdict, verdict.Length > 0);
    }

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);

    private float Progress(float startTime)
    {
        if (addScoreSpeed <= 0) return 1f;
        return Math.Clamp((GameTime.Time - startTime) / addScoreSpeed, 0f, 1f);
    }

    private void LightStars(float score)
    {
        if (stars == null) return;
        for (var n = 1; n <= 3 && n <= stars.ChildCount; n++)
        {
            var slot = stars.GetChild(n - 1);
            if (slot.ChildCount > 0 && StarPasses(n, score, totalScoreCanGet)) slot.GetChild(0).SceneObject.SetActive(true);
        }
    }

    /// <summary>
    /// A counting line's score as a whole number; the count runs every frame, so the text changes only with the number
    /// and comes from the table of number texts. Returns the number shown.
    /// </summary>
    private static int ShowWholeNumber(TextLabel? label, float score, int shown)
    {
        var whole = (int)MathF.Round(score, MidpointRounding.AwayFromZero);
        if (whole != shown) SetText(label, WholeNumberText.Of(whole));
        return whole;
    }

    private static void SetText(TextLabel? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
