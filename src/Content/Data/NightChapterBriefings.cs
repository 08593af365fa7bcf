/*
 * Holds the briefing texts of the night levels in both languages and returns one by level number.
 * ChineseOf and EnglishOf both go through Find, which searches the static table All, so the two
 * languages of a level come from the same entry. LevelCatalogue writes its own story strings for
 * these levels, so an edit here does not reach its records.
 */
namespace TacticStrike.Content;

/// <summary>
/// The night chapter's briefings (levels 19 to 26), the Chinese text the briefing page shows with its English
/// version beside it. Together they carry the story from the siege of level 18 to the last stand of level 27.
/// </summary>
public static class NightChapterBriefings
{
    /// <summary>
    /// Keeps both languages in one entry, so that neither can be added without the other.
    /// </summary>
    public sealed record Briefing(int Level, string Chinese, string English);

    /// <summary>
    /// Each level number should appear once, since Find stops at the first match. The order matters
    /// only for reading: lookups compare the Level value, not the position.
    /// </summary>
    public static readonly Briefing[] All =
    {
        new(19, "港口一战后，残敌趁夜退进了城里的老楼。走廊的灯忽明忽暗：灯下倒下的人会被同伙看见，黑暗里倒下的不会。等灯熄灭再行动，三枪连发。",
            "After the harbour battle the last of them slipped into the old town by night. The corridor lamp keeps failing: a man who falls under it is seen by the others, one who falls in the dark is not. Wait for the lamp to go out, then fire all three shots."),
        new(20, "逃走的人把一名医生扣在了山脚下的诊所里。大厅的灯一直亮着：持盾的敌人站在灯下，他一受惊，身后的同伙就会看见。先用闪光弹把两人震晕，再打碎盾牌，逐个击倒。",
            "The fugitives hold a doctor in the clinic at the foot of the hills. The hall lamp never goes out: the shield bearer stands in its light, and if he is startled the man behind him sees it. Stun them both with a flash bomb first, then break the shield and take them down one by one."),
        new(21, "工业区的车间里，一名持AK的敌人守在一盏接触不良的灯下，灯随时会亮。这次等不到黑暗，而他身板结实，打身体打不倒：必须一枪爆头。",
            "In a workshop of the industrial yard a rifleman stands under a lamp with a loose contact; it may come on at any moment. There is no waiting for the dark this time, and he is tough enough to take a body shot: it has to be a head shot."),
        new(22, "港口仓库里，两名敌人守在灰色库墙后面，库房的灯照着里面的人。墙外堆着油桶：打爆第一个，连锁爆炸会炸开库墙，再用狙击枪解决他们。",
            "In the harbour warehouse two of them wait behind a grey vault wall, the vault lamp lighting the room. Barrels stand outside the wall: set off the first and the chain blows the wall open; then the sniper finishes them."),
        new(23, "电影院后台，三名人质挡在枪口前，两名敌人躲在最里面，只有灯亮时才看得清。子弹会先打中人质；火箭会穿过人群，在后面爆炸。",
            "Backstage at the cinema three hostages stand in the line of fire and two of them hide at the far end, seen only while the lamp is on. A bullet would hit a hostage first; a rocket flies through the crowd and bursts at the back."),
        new(24, "高楼的一层被墙隔开，狙击点看不到里面的三名敌人。切换到大楼另一侧的射击点；最近那人头顶的灯一闪一闪，等灯灭了再开火。",
            "In the tower block a wall hides three of them from the nest. Switch to the firing place on the building's far side; the lamp over the nearest one blinks: fire when it is out."),
        new(25, "公寓的楼梯口，持盾的敌人站在闪烁的灯下，持AK的同伙守着人质。灯灭时打碎盾牌，黑暗里他受惊也没人看见；接着解决两人。",
            "On the landing of a block of flats a shield bearer stands under a blinking lamp, and a rifleman guards the hostage. Break the shield while the lamp is out, when nobody sees him startle, then take both down."),
        new(26, "他们的头目躲进了城边一栋旧写字楼，正集结人马准备天亮前反扑。盾牌兵站在楼梯间常亮的灯下，看守和持AK的敌人挤在他身边守着信使：他一受惊，两人都会看见。先用闪光弹把三人震晕，再打碎盾牌，逐个击倒。信使会告诉我们他们下一步去哪里。",
            "Their leader has gone to ground in an old office block at the edge of town, gathering his men to strike back before dawn. A shield bearer stands under the stairwell's steady lamp with a guard and a rifleman close by over the courier: if he is startled, both of them see it. Stun all three with a flash bomb, break the shield, then take them down one by one. The courier will tell us where they strike next."),
    };

    /// <summary>
    /// Throws for a level outside the table, as Find does; it does not return null or empty text.
    /// </summary>
    public static string ChineseOf(int level) => Find(level).Chinese;

    /// <summary>
    /// Has the same range as ChineseOf, 19 to 26, and no fallback to the other language.
    /// </summary>
    public static string EnglishOf(int level) => Find(level).English;

    /// <summary>
    /// Never returns null, so both callers can read a property of the result directly.
    /// </summary>
    private static Briefing Find(int level)
    {
        // A linear search is enough for eight entries: level 21 is found at the third.
        foreach (var briefing in All)
            if (briefing.Level == level) return briefing;
        // Reached when no entry matches, for example for level 18 or 27, whose texts are not in
        // this table.
        throw new ArgumentOutOfRangeException(nameof(level), level, "No night-chapter briefing for this level.");
    }
}
