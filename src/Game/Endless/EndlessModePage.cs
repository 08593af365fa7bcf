using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The endless page of the menu: the best endless score, the seed of the next run (a new one each time, or one the
/// player typed to replay or share a run) and the start, which hands every weapon over with one piece.
/// </summary>
public sealed class EndlessModePage : Component
{
    public TextLabel? maxScoreText;
    public readonly Dictionary<int, int> itemSelectDic = new();

    /// <summary>The seed label (designer may leave it out).</summary>
    public TextLabel? seedText;

    private int _seed;
    private bool _typing;

    /// <summary>The seed the next run starts from.</summary>
    public int Seed => _seed;

    protected override void OnEnable()
    {
        UpdateMaxScore();
        NewSeed();
    }

    public void UpdateMaxScore()
    {
        if (maxScoreText != null) maxScoreText.Text = (EndlessModeManager.Instance?.ScoreSum ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Draws a new seed for the next run.</summary>
    public void NewSeed()
    {
        _seed = EndlessModeManager.NewSeed();
        _typing = false;
        ShowSeed();
    }

    /// <summary>Types one digit of a seed: the first digit starts a new number, later ones append (six digits at most).</summary>
    public void TypeDigit(int digit)
    {
        if (digit < 0 || digit > 9) return;
        if (!_typing || _seed >= EndlessSeed.Max / 10) _seed = 0;
        _typing = true;
        _seed = _seed * 10 + digit;
        ShowSeed();
    }

    /// <summary>Removes the last typed digit.</summary>
    public void EraseDigit()
    {
        _typing = true;
        _seed /= 10;
        ShowSeed();
    }

    /// <summary>Starts a run with every weapon of the catalogue (one piece each) from the seed shown.</summary>
    public void StartAction()
    {
        CreateAllItemDic();
        EndlessModeManager.Instance?.StartRun(_seed == 0 ? EndlessModeManager.NewSeed() : _seed);
        TapManager.Instance?.ReachAchievement(nameof(AllAchievementID.StartEndlessMode));
        SceneManageSystem.Instance?.GoToFigureScene(SceneNames.EndlessModeLevel);
    }

    /// <summary>Every weapon of the catalogue, in ascending id order, with one piece: the endless loadout.</summary>
    public void CreateAllItemDic()
    {
        if (CurrencyManager.Instance is not { } currency) return;
        var ids = new List<int>();
        foreach (var record in currency.itemDataList)
            if (!record.ifDisposable && record.categoriesType != CategoriesType.DisposableItem) ids.Add(record.id);
        ids.Sort();
        foreach (var id in ids) itemSelectDic.TryAdd(id, 1);
        if (LevelManager.Instance is { } levels) levels.currentItemSelectDic = itemSelectDic;
    }

    private void ShowSeed()
    {
        if (seedText != null) seedText.Text = _seed.ToString(CultureInfo.InvariantCulture);
    }
}
