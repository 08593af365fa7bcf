/*
 * Builds the record of each campaign level and puts it in the resource registry. Create turns a
 * table of rows into LevelData objects through the Level factory; Register walks that list and
 * hands each record to RegisterLevel, which asks PathOf where to put it. The level number is
 * therefore the key of a record: it decides the path, and in the factory also whether the level
 * starts unlocked. No record is kept in static state, so each registration pass works on objects
 * of its own. GameSetup.Register runs this for a host, next to the item records whose tactic costs
 * are measured against the budgets set here.
 */
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The level records, one line per level whose scene exists. Adding a level: one line here plus its scene.
/// Rewards rise by level group; budgets leave room for one or two pieces more than the level needs.
/// </summary>
public static class LevelCatalogue
{
    /// <summary>
    /// Has no slash at the end, because PathOf puts one between this and the number: level 7 gives
    /// "Data/Levels/007". Registration goes through PathOf, so a change here moves the records
    /// together. Code that asks PathOf for a path follows such a change, while a path spelled out
    /// by hand would still point at the old place.
    /// </summary>
    public const string Folder = "Data/Levels";

    /// <summary>Registers a fresh record per level under "Data/Levels/NNN" (records carry run-time progress).</summary>
    public static void Register(ResourceRegistry resources)
    {
        // Create runs anew on each call, so two hosts registered in one process get separate
        // LevelData objects, and progress written to a record of one host does not show up in the
        // other. Keeping the list in a static field would break that. The records are built and
        // registered at once, unlike the item icons in ItemCatalogue, which are registered lazily.
        // Rows are registered in table order, but the path comes from the level number and not
        // from the position, so moving a row does not change where its record is found.
        foreach (var level in Create()) RegisterLevel(resources, level);
    }

    /// <summary>
    /// Takes the path from the record's own levelIndex, so a caller cannot file a record under
    /// another level's number. The index must be set before the call: the path is worked out once,
    /// here, and changing levelIndex afterwards does not move the record. A record with index 12
    /// goes to "Data/Levels/012". The format pads to at least three digits and cuts nothing off, so
    /// 1000 would give "Data/Levels/1000". The invariant culture keeps the text the same whatever
    /// the machine's regional settings are. Two records with the same index would aim at the same
    /// path, so indexes have to be unique.
    /// </summary>
    public static void RegisterLevel(ResourceRegistry resources, LevelData level) => resources.Register(PathOf(level.levelIndex), level);

    /// <summary>The resource path of level <paramref name="level"/>'s record: "Data/Levels/NNN".</summary>
    public static string PathOf(int level) => Folder + "/" + level.ToString("000", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Rows follow a pattern worth keeping. In the ordinary levels the first reward rises by 50 a
    /// level within a chapter (400 to 750, 800 to 1150, 1200 to 1550) and the later one by 10; each
    /// chapter's last level pays a larger first reward and has budget 0, as it takes no loadout.
    /// Budgets are weighed against the costs in ItemCatalogue: level 10 needs a rifle burst (200)
    /// and two sniper shots (300 each), 800 in all, and its 1000 leaves 200 over. Item prices are
    /// set to follow these rewards, so changing coins shifts when a weapon becomes affordable.
    /// </summary>
    public static List<LevelData> Create() => new()
    {
        Level(1, "Level1", firstCoins: 400, laterCoins: 150, budget: 600, "一名武装分子守在二楼窗后。把狙击枪拖到他的头上，按下行动，一枪解决。", "A gunman holds the second floor behind a window. Drag the sniper rifle onto his head, press Go: one shot."),
        Level(2, "Level2", firstCoins: 450, laterCoins: 160, budget: 800, "两名巡逻的武装分子看守着一名人质。击倒一人，另一人就会惊觉，一秒后向人质开枪——两枪要紧接着打出。", "Two gunmen on patrol guard a hostage. Down one and the other is alarmed and shoots the hostage a second later: fire the two shots close together."),
        Level(3, "Level3", firstCoins: 500, laterCoins: 170, budget: 800, "持防暴盾的敌人挡住了正面射击。先用连发打碎盾牌，再补上致命一枪。", "A riot shield blocks shots from the front. Break the shield with bursts first, then finish him."),
        Level(4, "Level4", firstCoins: 550, laterCoins: 180, budget: 600, "两名武装分子躲在一楼封死的房间里，子弹打不进去。把手雷扔到他们头顶的灰色楼板上——爆炸会炸穿楼板。", "Two gunmen hide in a sealed room on the ground floor; bullets cannot reach them. Throw a grenade onto the grey floor above their heads: the blast breaks through it."),
        Level(5, "Level5", firstCoins: 600, laterCoins: 190, budget: 800, "三名人质挡在枪口前，两名武装分子守在房间尽头。火箭会穿过人群，在后墙上爆炸。", "Three hostages stand in front of the muzzle, two gunmen at the far end of the room. A rocket flies through the crowd and explodes on the back wall."),
        Level(6, "Level6", firstCoins: 650, laterCoins: 200, budget: 1100, "武装分子藏在灰墙后面。打爆第一个油桶，连锁爆炸会炸开墙壁，再用狙击枪逐个解决。", "The gunmen hide behind a grey wall. Blow up the first barrel: the chain of blasts opens the wall, then take them one by one with the sniper rifle."),
        Level(7, "Level7", firstCoins: 700, laterCoins: 210, budget: 1400, "两名武装分子看守着人质，击倒一人另一人就会开枪。先用闪光弹把他们全部震晕，再动手。", "Two gunmen guard the hostages; down one and the other shoots. Stun them all with a flash bomb first, then strike."),
        Level(8, "Level8", firstCoins: 750, laterCoins: 220, budget: 800, "砖墙挡住了狙击点的视线。点击黄色的切换按钮，把射击点换到大楼另一侧的窗外。", "A brick wall blocks the sniper's view. Press the yellow switch to move the firing point to the window on the other side of the building."),
        // The chapters end in special levels, which need no loadout: their weapons come during the fight.
        Level(LevelGroups.FirstGroupEnd, "Level9", firstCoins: 1000, laterCoins: 250, budget: 0,
            "第一章的最后一战：敌人从街道和楼梯间不断涌来。坚守60秒，生命耗尽就失败。按住战场用空中火力开火；拖出陆续投放到物品栏的武器，松手一秒后自动开火。本关无需选择装备。",
            "The last fight of chapter one: enemies keep pouring in from the street and the stairwells. Hold out for 60 seconds; when your health runs out, the mission fails. Hold the pointer on the battlefield to fire from the air; drag out the weapons that drop into the item bar, and each fires a second after you let go. No loadout needed."),
        // Chapter two: the gang that broke off the siege, hunted house by house; each level joins two or three lessons.
        Level(10, "Level10", firstCoins: 800, laterCoins: 230, budget: 1000,
            "第二章：围攻被击退了，残余的武装分子逃进城东公园旁的砖楼，还带走了一名人质。戴钢盔的持盾守卫挡在前面：先用步枪打碎盾牌，再一枪击倒持盾者。守在人质身边的AK枪手只有爆头才能一枪放倒。",
            "Chapter two: the siege is broken, and the gang's remnants flee into a brick block by the park with a hostage. Break the helmeted riot shield with a rifle burst, then shoot its bearer; the AK gunman by the hostage falls only to a head shot."),
        Level(11, "Level11", firstCoins: 850, laterCoins: 240, budget: 900,
            "俘虏供出了他们的联络员，他藏在一栋灰泥公寓里。人质正站在狙击点的射线上，打后面的守卫只会打中人质。先解决窗边的守卫，再点击黄色按钮，换到楼后的瞭望台开枪。",
            "A prisoner names their go-between, hiding in a block of flats. The hostage stands in the nest's line of fire and would take a shot at the guard behind him: drop the window guard, then press the yellow switch and fire from the lookout."),
        Level(12, "Level12", firstCoins: 900, laterCoins: 250, budget: 1500,
            "联络员的记录指向山脚下的一间混凝土办公室。两名戴钢盔的持盾守卫并肩而立，任何一块盾牌受击，两人都会警觉，后面那人离人质很近。先扔闪光弹把他们震晕，再逐个打碎盾牌、击倒持盾者。",
            "The go-between's notes lead to an office below the hills. Two helmeted riot shields stand side by side; a hit on either alarms both, and the back one is near the hostage. Stun both with a flash bomb, then break each shield and drop its bearer."),
        Level(13, "Level13", firstCoins: 950, laterCoins: 260, budget: 1200,
            "他们把军火藏在一间灰墙封死的库房里，两名守卫看着一名人质。矮墙后面有一个油桶，正上方吊着一盏灯。打断灯绳，灯落到油桶上引爆，炸开灰墙，再击倒守卫。",
            "Their arms lie in a store room sealed by a grey wall, where two guards watch a hostage. A barrel stands behind a low wall under a hanging lamp: shoot the lamp's cord, it falls on the barrel and the blast opens the wall; then drop the guards."),
        Level(14, "Level14", firstCoins: 1000, laterCoins: 270, budget: 900,
            "港口的仓库里，三名人质被推到窗前当作人肉盾牌，戴钢盔的AK枪手和持盾守卫躲在后墙边。子弹会打中人质；火箭会穿过人群，在后墙上爆炸。",
            "In a harbour store three hostages are pushed to the window as a human shield; a helmeted AK gunman and a riot shield hide by the back wall. Bullets would hit the hostages; a rocket flies through the crowd and bursts on the back wall."),
        Level(15, "Level15", firstCoins: 1050, laterCoins: 280, budget: 1600,
            "码头边的旧楼里，两名武装分子躲在封死的一楼：把手雷扔到大厅中间的灰色楼板上，炸穿楼板。大厅里的AK枪手穿着防弹衣，连中三枪才会倒下；一旦停火，他就会向人质开枪，三枪要接连打出。",
            "Two gunmen hide on the sealed ground floor of a house on the quay: a grenade on the hall's grey floor blows through it. The AK gunman in the hall wears a vest and takes three shots; pause and he shoots the hostage, so fire them in a row."),
        Level(16, "Level16", firstCoins: 1100, laterCoins: 290, budget: 1000,
            "他们的头目就在附近一座院子旁的楼里。门口的守卫戴着钢盔，就站在人质身边。先从狙击点击倒楼上的守卫，再切换到一楼窗外的梯子上，用霰弹枪在近处把门口的守卫一枪放倒。",
            "Their leader is close, in a house off a yard. The helmeted guard at the door stands by the hostage. Drop the guard upstairs from the nest, then switch to the ladder at the ground floor's window and fell the door guard with one shotgun blast."),
        Level(17, "Level17", firstCoins: 1150, laterCoins: 300, budget: 1700,
            "头目躲进了工业区的最后一栋楼。打爆第一个油桶，连锁爆炸会炸开后屋的灰墙；步枪打碎盾牌，狙击枪击倒持盾者，再爆头解决AK枪手。楼上的守卫只能从楼后的瞭望台打到。审讯得知：他们正集结全部人马，准备反扑。",
            "The leader's last house: the first barrel's chain opens the back room's grey wall; a burst breaks the shield, a shot drops its bearer, a head shot the AK gunman. Only the rear lookout sees the guard upstairs. They are massing to strike back."),
        Level(LevelGroups.SecondGroupEnd, "Level18", firstCoins: 1500, laterCoins: 300, budget: 0,
            "反扑开始了：敌人从街道、大厅和两层楼梯间同时进攻，持盾的敌人越来越多。坚守75秒，别让冲锋的敌人冲到阵地前。本关无需选择装备。",
            "The counterattack comes: enemies storm in from the street, the lobby and the stairwells of two floors at once, with more and more riot shields. Hold out for 75 seconds and keep the chargers off your position. No loadout is needed here."),
        // Chapter three, by night: a guard seen falling in a lamp's light raises the alarm, one in the dark does not.
        Level(19, "Level19", firstCoins: 1200, laterCoins: 310, budget: 1100,
            "反扑在港口被打退了，头目带着残敌趁夜退进城里的老楼。走廊的灯忽明忽暗：灯下倒下的人会被同伙看见，黑暗里倒下的不会。等灯熄灭再行动，三枪连发。",
            "The counterattack broke at the harbour, and the leader slipped into the old town by night with what is left of his men. The corridor lamp keeps failing: a man who falls under it is seen by the others, one who falls in the dark is not. Wait for the lamp to go out, then fire all three shots."),
        Level(20, "Level20", firstCoins: 1250, laterCoins: 320, budget: 1300,
            "逃走的人把一名医生扣在了山脚下的诊所里。大厅的灯一直亮着：持盾的敌人站在灯下，他一受惊，身后的同伙就会看见。先用闪光弹把两人震晕，再打碎盾牌，逐个击倒。",
            "The fugitives hold a doctor in the clinic at the foot of the hills. The hall lamp never goes out: the shield bearer stands in its light, and if he is startled the man behind him sees it. Stun them both with a flash bomb first, then break the shield and take them down one by one."),
        Level(21, "Level21", firstCoins: 1300, laterCoins: 330, budget: 800,
            "工业区的车间里，一名持AK的敌人守在一盏接触不良的灯下，灯随时会亮。这次等不到黑暗，而他身板结实，打身体打不倒：必须一枪爆头。",
            "In a workshop of the industrial yard a rifleman stands under a lamp with a loose contact; it may come on at any moment. There is no waiting for the dark this time, and he is tough enough to take a body shot: it has to be a head shot."),
        Level(22, "Level22", firstCoins: 1350, laterCoins: 340, budget: 1100,
            "港口仓库里，两名敌人守在灰色库墙后面，库房的灯照着里面的人。墙外堆着油桶：打爆第一个，连锁爆炸会炸开库墙，再用狙击枪解决他们。",
            "In the harbour warehouse two of them wait behind a grey vault wall, the vault lamp lighting the room. Barrels stand outside the wall: set off the first and the chain blows the wall open; then the sniper finishes them."),
        Level(23, "Level23", firstCoins: 1400, laterCoins: 350, budget: 800,
            "电影院后台，三名人质挡在枪口前，两名敌人躲在最里面，只有灯亮时才看得清。子弹会先打中人质；火箭会穿过人群，在后面爆炸。",
            "Backstage at the cinema three hostages stand in the line of fire and two of them hide at the far end, seen only while the lamp is on. A bullet would hit a hostage first; a rocket flies through the crowd and bursts at the back."),
        Level(24, "Level24", firstCoins: 1450, laterCoins: 360, budget: 1100,
            "高楼的一层被墙隔开，狙击点看不到里面的三名敌人。切换到大楼另一侧的射击点；最近那人头顶的灯一闪一闪，等灯灭了再开火。",
            "In the tower block a wall hides three of them from the nest. Switch to the firing place on the building's far side; the lamp over the nearest one blinks: fire when it is out."),
        Level(25, "Level25", firstCoins: 1500, laterCoins: 370, budget: 1000,
            "公寓的楼梯口，持盾的敌人站在闪烁的灯下，持AK的同伙守着人质。灯灭时打碎盾牌，黑暗里他受惊也没人看见；接着解决两人。",
            "On the landing of a block of flats a shield bearer stands under a blinking lamp, and a rifleman guards the hostage. Break the shield while the lamp is out, when nobody sees him startle, then take both down."),
        Level(26, "Level26", firstCoins: 1550, laterCoins: 380, budget: 1600,
            "他们的头目躲进了城边一栋旧写字楼，正集结人马准备天亮前反扑。盾牌兵站在楼梯间常亮的灯下，看守和持AK的敌人挤在他身边守着信使：他一受惊，两人都会看见。先用闪光弹把三人震晕，再打碎盾牌，逐个击倒。信使会告诉我们他们下一步去哪里。",
            "Their leader has gone to ground in an old office block at the edge of town, gathering his men to strike back before dawn. A shield bearer stands under the stairwell's steady lamp with a guard and a rifleman close by over the courier: if he is startled, both of them see it. Stun all three with a flash bomb, break the shield, then take them down one by one. The courier will tell us where they strike next."),
        Level(LevelGroups.ThirdGroupEnd, "Level27", firstCoins: 2000, laterCoins: 400, budget: 0,
            "最后的围攻：夜色中，五路敌人一起压上来，每隔几人就有一名持盾兵。坚守90秒，守住阵地，结束这场战役。本关无需选择装备。",
            "The last siege: in the dark, five columns of enemies press in together, a shield bearer every few men. Hold out for 90 seconds, keep the position and end this campaign. No loadout needed."),
    };

    /// <summary>
    /// Makes one new record and copies the values as given, so the caller answers for an index no
    /// other level uses and for the name of an existing scene. The coins for the first completion
    /// go to largeCoins, those for later ones to secondCoins, and the budget to limit_CostSum.
    /// These are three neighbouring ints that the compiler would let you swap, which is why the
    /// rows name them. Only index 1 starts unlocked: Level(1, ...) gives true and Level(2, ...)
    /// false, so other levels stay locked until something sets the flag. Leaving out storyEnglish
    /// gives an empty string, not null.
    /// </summary>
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
