using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The level records, one line per level whose scene exists. Adding a level: one line here plus its scene.
/// Rewards rise by level group; budgets leave room for one or two pieces more than the level needs.
/// </summary>
public static class LevelCatalogue
{
    public const string Folder = "Data/Levels";

    /// <summary>Registers a fresh record per level under "Data/Levels/NNN" (records carry run-time progress).</summary>
    public static void Register(ResourceRegistry resources)
    {
        foreach (var level in Create()) RegisterLevel(resources, level);
    }

    public static void RegisterLevel(ResourceRegistry resources, LevelData level) => resources.Register(PathOf(level.levelIndex), level);

    /// <summary>The resource path of level <paramref name="level"/>'s record: "Data/Levels/NNN".</summary>
    public static string PathOf(int level) => Folder + "/" + level.ToString("000", System.Globalization.CultureInfo.InvariantCulture);

    public static List<LevelData> Create() => new()
    {
        Level(1, "Level1", firstCoins: 400, laterCoins: 100, budget: 600, "一名武装分子守在二楼窗后。把狙击枪拖到他的头上，按下行动，一枪解决。", "A gunman holds the second floor behind a window. Drag the sniper rifle onto his head, press Go: one shot."),
        Level(2, "Level2", firstCoins: 450, laterCoins: 110, budget: 800, "两名巡逻的武装分子看守着一名人质。击倒一人，另一人就会惊觉，一秒后向人质开枪——两枪要紧接着打出。", "Two gunmen on patrol guard a hostage. Down one and the other is alarmed and shoots the hostage a second later: fire the two shots close together."),
        Level(3, "Level3", firstCoins: 500, laterCoins: 120, budget: 800, "持防暴盾的敌人挡住了正面射击。先用连发打碎盾牌，再补上致命一枪。", "A riot shield blocks shots from the front. Break the shield with bursts first, then finish him."),
        Level(4, "Level4", firstCoins: 550, laterCoins: 130, budget: 600, "两名武装分子躲在一楼封死的房间里，子弹打不进去。把手雷扔到他们头顶的灰色楼板上——爆炸会炸穿楼板。", "Two gunmen hide in a sealed room on the ground floor; bullets cannot reach them. Throw a grenade onto the grey floor above their heads: the blast breaks through it."),
        Level(5, "Level5", firstCoins: 600, laterCoins: 140, budget: 800, "三名人质挡在枪口前，两名武装分子守在房间尽头。火箭会穿过人群，在后墙上爆炸。", "Three hostages stand in front of the muzzle, two gunmen at the far end of the room. A rocket flies through the crowd and explodes on the back wall."),
        Level(6, "Level6", firstCoins: 650, laterCoins: 150, budget: 1100, "武装分子藏在灰墙后面。打爆第一个油桶，连锁爆炸会炸开墙壁，再用狙击枪逐个解决。", "The gunmen hide behind a grey wall. Blow up the first barrel: the chain of blasts opens the wall, then take them one by one with the sniper rifle."),
        Level(7, "Level7", firstCoins: 700, laterCoins: 160, budget: 1400, "两名武装分子看守着人质，击倒一人另一人就会开枪。先用闪光弹把他们全部震晕，再动手。", "Two gunmen guard the hostages; down one and the other shoots. Stun them all with a flash bomb first, then strike."),
        Level(8, "Level8", firstCoins: 750, laterCoins: 170, budget: 800, "砖墙挡住了狙击点的视线。点击黄色的切换按钮，把射击点换到大楼另一侧的窗外。", "A brick wall blocks the sniper's view. Press the yellow switch to move the firing point to the window on the other side of the building."),
        // The chapters end in special levels, which need no loadout: their weapons come during the fight.
        Level(LevelGroups.FirstGroupEnd, "Level9", firstCoins: 1000, laterCoins: 200, budget: 0,
            "第一章的最后一战：敌人从街道和楼梯间不断涌来。坚守60秒，生命耗尽就失败。按住战场用空中火力开火；拖出陆续投放到物品栏的武器，松手一秒后自动开火。本关无需选择装备。",
            "The last fight of chapter one: enemies keep pouring in from the street and the stairwells. Hold out for 60 seconds; when your health runs out, the mission fails. Hold the pointer on the battlefield to fire from the air; drag out the weapons that drop into the item bar, and each fires a second after you let go. No loadout needed."),
        Level(LevelGroups.SecondGroupEnd, "Level18", firstCoins: 1500, laterCoins: 300, budget: 0,
            "敌人从街道、大厅和两层楼梯间同时进攻，持盾的敌人越来越多。坚守75秒，别让冲锋的敌人冲到阵地前。本关无需选择装备。",
            "Enemies attack from the street, the lobby and the stairwells of two floors at once, with more and more shields. Hold out for 75 seconds and keep the charging enemies from reaching your position. No loadout needed."),
        // The night chapter: lamps decide who is seen; the briefings, with their English, stand in NightChapterBriefings.
        Level(19, "Level19", firstCoins: 1200, laterCoins: 240, budget: 1100, NightChapterBriefings.ChineseOf(19), NightChapterBriefings.EnglishOf(19)),
        Level(LevelGroups.ThirdGroupEnd, "Level27", firstCoins: 2000, laterCoins: 400, budget: 0,
            "最后的围攻：夜色中，五路敌人一起压上来，每隔几人就有一名持盾兵。坚守90秒，守住阵地，结束这场战役。本关无需选择装备。",
            "The last siege: in the dark, five columns of enemies press in together, a shield bearer every few men. Hold out for 90 seconds, keep the position and end this campaign. No loadout needed."),
    };

    public static LevelData Level(int index, string sceneName, int firstCoins, int laterCoins, int budget, string story, string storyEnglish = "") => new()
    {
        levelIndex = index,
        levelSceneName = sceneName,
        largeCoins = firstCoins,
        secondCoins = laterCoins,
        limit_CostSum = budget,
        story = story,
        storyEnglish = storyEnglish,
        if_UnLocked = index == 1,
    };
}
