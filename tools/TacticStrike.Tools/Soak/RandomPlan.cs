using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Tools.Soak;

/// <summary>
/// Places markers as a careless player does: drags items from the tactic bar, each piece to an enemy's head or body
/// or to any point of the battlefield, then presses the action button. All by pointer, in screen pixels.
/// </summary>
public sealed class RandomPlan(GameHost host, Random random)
{
    private readonly List<Enemy> _enemies = new();

    /// <summary>How often in eight a marker goes to an enemy rather than anywhere.</summary>
    public int AimedInEight { get; set; } = 6;

    /// <summary>How many enemies stand alive and shown now.</summary>
    public int LiveEnemies()
    {
        host.FindAll(_enemies);
        _enemies.RemoveAll(e => !e.SceneObject.ActiveInHierarchy || e.CurrentHealth <= 0);
        return _enemies.Count;
    }

    /// <summary>Places up to <paramref name="most"/> markers; returns how many were placed.</summary>
    public int Place(int most)
    {
        var tactics = TacticManager.Instance;
        if (tactics == null) return 0;
        var ids = new List<int>(tactics.tacticsItemDic.Keys);
        var placed = 0;
        for (var tries = 0; tries < most * 2 && placed < most && ids.Count > 0; tries++)
        {
            var id = ids[random.Next(ids.Count)];
            if (!tactics.tacticsItemDic.TryGetValue(id, out var item) || !item.SceneObject.ActiveInHierarchy || item.weaponAmount <= 0)
            {
                ids.Remove(id);
                continue;
            }

            var before = tactics.weaponUseList.Count;
            PointerGestures.Drag(host, host.ScreenRectOf(item.SceneObject).Center, Target());
            if (tactics.weaponUseList.Count > before) placed++;
        }

        return placed;
    }

    public void PressAction()
    {
        if (host.Find<StartActionButton>() is { } button && button.SceneObject.ActiveInHierarchy) Click(host.ScreenRectOf(button.SceneObject).Center);
    }

    public void Click(Vector2 at) => PointerGestures.Click(host, at);

    private Vector2 Target()
    {
        if (LiveEnemies() > 0 && random.Next(8) < AimedInEight)
        {
            var enemy = _enemies[random.Next(_enemies.Count)];
            var zone = random.Next(2) == 0 ? enemy.HeadCollider : enemy.BodyCollider;
            if (zone != null) return host.WorldToScreen(zone.Bounds.Center);
        }

        return new Vector2(100 + random.Next(GameScreen.ReferenceWidth - 200), 100 + random.Next(GameScreen.ReferenceHeight - 400));
    }
}
