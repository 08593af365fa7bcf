using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A lamp that can blink at a fixed or a random period; while lit, its polygon zone marks the enemies standing in it
/// (through their box or polygon colliders tagged "Enemy", on the enemy's object or a child of it) as seen.
/// </summary>
public sealed class Lighter : Component
{
    public bool ifFlash;
    public float flashTime = 2f;
    public bool ifRandomFlash;
    public float randomFlashScope = 2f;
    public float flashTimeCounter;
    public float randomFlashTime;
    public bool ifLightOn;
    public Light2D? light2d;
    public PolygonCollider? polygonCollider;

    protected override void OnStart()
    {
        ifLightOn = true;
        // The lamp's light may hang on a child of its own (turned to shine downward).
        light2d = GetComponent<Light2D>() ?? GetComponentInChildren<Light2D>();
        polygonCollider = GetComponent<PolygonCollider>();
    }

    protected override void OnFrame()
    {
        Flash();
        RandomFlash();
    }

    public void Flash()
    {
        if (!ifFlash) return;
        flashTimeCounter += GameTime.DeltaTime;
        if (flashTime > flashTimeCounter) return;
        Toggle();
        flashTimeCounter = 0f;
    }

    public void RandomFlash()
    {
        if (!ifRandomFlash) return;
        flashTimeCounter += GameTime.DeltaTime;
        if (randomFlashTime > flashTimeCounter) return;
        Toggle();
        flashTimeCounter = 0f;
        randomFlashTime = GameRandom.Range(0f, randomFlashScope);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (LitEnemy(other) is { } enemy) enemy.IfInLight = true;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (LitEnemy(other) is { } enemy) enemy.IfInLight = false;
    }

    private void Toggle()
    {
        ifLightOn = !ifLightOn;
        if (light2d != null) light2d.Enabled = ifLightOn;
        if (polygonCollider != null) polygonCollider.Enabled = ifLightOn;
    }

    private static Enemy? LitEnemy(Collider other)
    {
        if (!other.SceneObject.CompareTag(Tags.Enemy)) return null;
        var type = other.GetType();
        if (type != typeof(BoxCollider) && type != typeof(PolygonCollider)) return null;
        // A figure's sensor box sits on a child of the figure, so the enemy is looked up from there upward.
        return other.SceneObject.GetComponentInParent<Enemy>();
    }
}
