using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>A shield with its own health and health bar; each player bullet or pellet costs it <see cref="fixedDamage"/>, and at 0 it breaks.</summary>
public class RiotShield : Component
{
    /// <summary>A remainder this small counts as nothing left.</summary>
    public const float Epsilon = 0.000001f;

    public float maxHealth = 1f;
    public float currentHealth;
    public ShieldHealthBar? healthSlider;
    public SceneObject? damageImage;
    public float fixedDamage = 1f;

    private Collider? _collider;

    public float CurrentHealth
    {
        get => currentHealth;
        set => currentHealth = value;
    }

    public bool IsBroken => currentHealth <= 0;

    protected override void OnStart()
    {
        currentHealth = maxHealth;
        _collider = GetComponent<Collider>();
    }

    protected override void OnFrame()
    {
        if (healthSlider != null) healthSlider.Value = currentHealth;
        CheckBroken();
    }

    /// <summary>One bullet or pellet hit, whatever its damage.</summary>
    public void Damage()
    {
        var left = currentHealth - fixedDamage;
        currentHealth = left > Epsilon ? left : 0f;
    }

    /// <summary>At no health: shows the broken picture, lets shots through to the bearer and hides the bar.</summary>
    public void CheckBroken()
    {
        if (currentHealth > 0) return;
        damageImage?.SetActive(true);
        if (_collider != null) _collider.Enabled = false;
        healthSlider?.SceneObject.SetActive(false);
    }
}
