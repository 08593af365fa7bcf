using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Night levels: every frame the player's projectiles are drawn half-transparent white with a white trail.</summary>
public sealed class BulletColorChangeInNight : Component
{
    /// <summary>The name of the night level's object that carries this component and the night's ambient light.</summary>
    public const string NightObjectName = "Night";

    private static readonly Color HalfWhite = new(1f, 1f, 1f, 0.5f);

    private readonly List<SceneObject> _found = new();

    protected override void OnFrame() => ChangeColor();

    public void ChangeColor()
    {
        _found.Clear();
        SceneObject.FindAllWithTag(Tags.Tactic, _found);
        for (var i = 0; i < _found.Count; i++)
        {
            var o = _found[i];
            if (o.GetComponent<SpriteRenderer>() is not { } sprite) continue;
            sprite.Color = HalfWhite;
            if (o.GetComponent<TrailRenderer>() is { } trail) trail.StartColor = Color.White;
        }

        _found.Clear();
    }
}
