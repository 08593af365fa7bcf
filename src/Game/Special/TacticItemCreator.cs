/*
 * Runs two frame timers: one draws an item id and creates the item under the bar's parent, the
 * other shortens the first one's interval. A separate countdown of items, set at start, decides
 * when the drawn id is overridden.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Feeds a special level's item bar: one random item every <see cref="createTimeScope"/> seconds, the interval
/// shrinking by <see cref="speedUpMul"/> a set number of times, and every <see cref="rocketTimeInit"/>-th item a
/// rocket launcher whatever was drawn.
/// </summary>
public sealed class TacticItemCreator : Component
{
    public float createTimeScope = 6f;
    public int startCreateNumber = ItemIds.SniperRifle;
    public int endCreateNumber = ItemIds.RocketLauncher;
    public Template? itemPrefab;
    public Transform? itemCreateParent;
    public float speedUpMul = 0.8f;
    public int speedUpTime = 4;
    public float speedUpTimeScope = 20f;
    public float speedUpTimeCounter;
    public float createTimeCounter;
    public int createRandomNumber;
    public int rocketTimeInit = 5;
    public int createRocketTime;

    protected override void OnStart() => createRocketTime = rocketTimeInit;

    protected override void OnFrame()
    {
        RandomCreateItem();
        SpeedUp();
    }

    public void RandomCreateItem()
    {
        createTimeCounter += GameTime.DeltaTime;
        if (createTimeCounter < createTimeScope) return;
        createTimeCounter = 0f;
        // The upper bound is exclusive, so with the default range a rocket launcher comes only
        // from the countdown in CreateItem.
        createRandomNumber = GameRandom.Range(startCreateNumber, endCreateNumber);
        CreateItem(createRandomNumber);
    }

    public void SpeedUp()
    {
        if (speedUpTime <= 0) return;
        speedUpTimeCounter += GameTime.DeltaTime;
        if (speedUpTimeCounter < speedUpTimeScope) return;
        speedUpTimeCounter = 0f;
        // With the defaults the interval goes 6, 4.8, 3.84, 3.07, then about 2.46 seconds after
        // some 80 seconds, and stays there.
        createTimeScope *= speedUpMul;
        speedUpTime--;
    }

    public void CreateItem(int id)
    {
        // Counted before the template check, so an item that cannot be made still uses up a turn.
        // Starting from 5, the 5th, 10th and 15th calls give the launcher.
        createRocketTime--;
        if (createRocketTime == 0)
        {
            createRocketTime = rocketTimeInit;
            id = ItemIds.RocketLauncher;
        }

        if (itemPrefab == null)
        {
            EngineLog.Write("The item creator has no item template; item " + id + " is not made.");
            return;
        }

        var item = itemPrefab.Instantiate(itemCreateParent);
        item.GetComponent<TacticsItem>()?.SetId(id);
    }
}
