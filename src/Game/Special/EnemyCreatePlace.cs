using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A spawn point of a special level: after <see cref="startCreateTime"/> seconds it creates an enemy at random whole
/// intervals, drawing its template from all but the last one of <see cref="enemyTypes"/>; every
/// <see cref="riotEnemyReduceInitialize"/>-th spawn uses the template at position 2 instead.
/// </summary>
public class EnemyCreatePlace : Component
{
    /// <summary>The template every counted-down spawn uses.</summary>
    public const int ForcedTypeIndex = 2;

    public float startCreateTime;
    public bool ifStart;
    public int createTimeScopeStart = 3;
    public int createTimeScopeEnd = 6;
    public float timeCounter;
    public float createTimeRandom;
    public List<Template> enemyTypes = new();
    public int riotEnemyReduceInitialize = 4;
    public int riotEnemyReduce;

    protected override void OnStart()
    {
        createTimeRandom = GameRandom.Range(createTimeScopeStart, createTimeScopeEnd);
        riotEnemyReduce = riotEnemyReduceInitialize;
    }

    protected override void OnFrame()
    {
        JudgeStart();
        CreateEnemyRandomTime();
    }

    public void JudgeStart()
    {
        if (ifStart) return;
        timeCounter += GameTime.DeltaTime;
        if (timeCounter <= startCreateTime) return;
        ifStart = true;
        timeCounter = 0;
    }

    public void CreateEnemyRandomTime()
    {
        if (!ifStart) return;
        timeCounter += GameTime.DeltaTime;
        if (timeCounter <= createTimeRandom) return;
        createTimeRandom = GameRandom.Range(createTimeScopeStart, createTimeScopeEnd);
        timeCounter = 0;
        CreateEnemy();
    }

    public void CreateEnemy()
    {
        var index = GameRandom.Range(0, enemyTypes.Count - 1);
        riotEnemyReduce--;
        if (riotEnemyReduce <= 0)
        {
            riotEnemyReduce = riotEnemyReduceInitialize;
            index = ForcedTypeIndex;
        }

        enemyTypes[index].Instantiate(Transform.Position, System.Numerics.Quaternion.Identity, Transform);
    }
}
