using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The special level's panel: counts <see cref="endTime"/> down in whole seconds and shows the player's health. The
/// level is won when the countdown runs out and lost when the health does, whichever comes first, through the tally.
/// </summary>
public class ParticularLevelUI : Component
{
    private const string WholeNumber = "f0";

    public TextLabel? timeCounterText;
    public float endTime = 60f;
    public bool ifEnd;
    public TextLabel? playerHealthText;
    public float playerInitialHealth = 100f;
    public float playerCurrentHealth;

    /// <summary>Raised on every hurt with the damage taken (the panel's hit flash listens).</summary>
    public event Action<float>? Hurt;

    // The labels are rewritten only when the shown number changes, so a steady frame makes no string.
    private int _shownSeconds = int.MinValue;
    private int _shownHealth = int.MinValue;

    public float PlayerCurrentHealth => playerCurrentHealth;

    public void PlayerGetHurt(float damage)
    {
        playerCurrentHealth -= damage;
        Hurt?.Invoke(damage);
    }

    protected override void OnStart() => playerCurrentHealth = playerInitialHealth;

    protected override void OnFrame()
    {
        if (!ifEnd)
        {
            endTime -= GameTime.DeltaTime;
            ShowTime();
            if (endTime <= 0)
            {
                GameUIManager.Instance?.ParticularEndGame(true);
                endTime = 0;
                ShowTime();
                ifEnd = true;
            }
        }

        Show(playerHealthText, playerCurrentHealth, ref _shownHealth);
        if (playerCurrentHealth <= 0) GameUIManager.Instance?.ParticularEndGame(false);
    }

    private void ShowTime() => Show(timeCounterText, endTime, ref _shownSeconds);

    private static void Show(TextLabel? label, float value, ref int shown)
    {
        if (label == null) return;
        // "f0" rounds half away from zero; the label changes only when that whole number does, and takes the cached
        // text of it (a value that rounds to 0 from below still reads "-0" as "f0" writes it).
        var rounded = (int)Math.Round(value, MidpointRounding.AwayFromZero);
        if (rounded == shown && label.Text.Length > 0) return;
        shown = rounded;
        label.Text = rounded == 0 && value < 0 ? value.ToString(WholeNumber, CultureInfo.InvariantCulture) : WholeNumberText.Of(rounded);
    }
}
