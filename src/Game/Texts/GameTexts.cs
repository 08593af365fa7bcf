/*
 * Holds the texts shown on screen as Chinese and English pairs, the Chinese side first, and builds
 * further pairs for numbered titles and catalogue records. A field is tied to no language:
 * GameText.Text picks a side through TextLanguage.Current on each read, so one shared instance
 * serves before and after a change. An entry with "{0}" has to go through GameText.With, which
 * returns a plain string in the language in force at that moment. That string no longer follows a
 * change, whereas a pair handed to TranslatedText.Show does. The methods that return a GameText
 * make a new pair per call with both sides filled, so their results can follow the language too.
 */
using System.Globalization;

namespace TacticStrike.Game;

/// <summary>
/// Every text a player reads, in Chinese (as the game was written) and English, by the screen that shows it. Log
/// lines, scene, clip and resource names stay out of it: they are names, not texts. A new text on screen is one
/// more entry here; the briefings and item names stand in their catalogue records, with their English beside them.
/// </summary>
public static class GameTexts
{
    // Main menu
    public static readonly GameText Subtitle = new("战术打击", "Plan the shots. Save the hostages.");
    public static readonly GameText StartMission = new("开始行动", "Start mission");
    public static readonly GameText Shop = new("商店", "Shop");
    public static readonly GameText EndlessMode = new("无尽模式", "Endless mode");
    public static readonly GameText Settings = new("设置", "Settings");
    /// <summary>
    /// Noun and state stand together here, so the text makes sense on its own. SoundOn and
    /// SoundMuted give the state only and need the Sound caption to be understood.
    /// </summary>
    public static readonly GameText SoundOnShort = new("声音 开", "Sound on");
    public static readonly GameText SoundOffShort = new("声音 关", "Sound off");
    public static readonly GameText GotIt = new("知道了", "Got it");
    /// <summary>
    /// Reads "Locked" in English just as NotUnlocked does, but the Chinese sides differ, so the two
    /// entries cannot be merged without changing a Chinese label.
    /// </summary>
    public static readonly GameText Lock = new("锁", "Locked");

    // Endless unlock conditions ({0}: a level number)
    public static readonly GameText EndlessOpensAfterUnlocking = new("解锁行动{0}后开放", "Opens once mission {0} is unlocked");
    public static readonly GameText ComingSoon = new("敬请期待", "Coming soon");

    // Settings
    public static readonly GameText Sound = new("声音", "Sound");
    public static readonly GameText SoundOn = new("开启", "On");
    public static readonly GameText SoundMuted = new("静音", "Muted");
    public static readonly GameText MusicVolume = new("音乐音量", "Music volume");
    public static readonly GameText EffectVolume = new("音效音量", "Effects volume");
    public static readonly GameText Quality = new("画质", "Quality");
    /// <summary>
    /// ChangeQualityButton holds this same instance as Low and shows it when a click finds
    /// clickIndex 0. With clickIndex 1 the label counts as Low already, so that click shows
    /// QualityMedium and moves the index to 2. The caption is part of each quality text, so the
    /// button's label needs no other text in front.
    /// </summary>
    public static readonly GameText QualityLow = new("画质:低", "Quality: low");
    public static readonly GameText QualityMedium = new("画质:中", "Quality: medium");
    public static readonly GameText QualityHigh = new("画质:高", "Quality: high");
    /// <summary>
    /// Closes the cycle of ChangeQualityButton: a click at clickIndex 3 shows this and sets the
    /// index back to 0, so the next click shows QualityLow. LabelBefore returns it for 0 as well,
    /// which restores the right label after a restart.
    /// </summary>
    public static readonly GameText QualityJoke = new("都是骗人的啦", "It was all a joke");
    public static readonly GameText TesterUnlockAll = new("测试：全部解锁", "Test: unlock all");
    public static readonly GameText Execute = new("执行", "Run");
    public static readonly GameText LanguageCaption = new("语言", "Language");
    /// <summary>
    /// Each side names its own language, so Text gives the name of the language in force: "中文"
    /// under Chinese, "English" under English. Translating either side would make the label name
    /// the wrong one.
    /// </summary>
    public static readonly GameText LanguageName = new("中文", "English");
    public static readonly GameText PaletteCaption = new("配色", "Colours");
    public static readonly GameText PaletteStandard = new("标准", "Standard");
    public static readonly GameText PaletteColourBlind = new("色盲友好", "Colour-blind safe");
    public static readonly GameText UiScaleCaption = new("界面大小", "Interface size");
    public static readonly GameText KeysCaption = new("按键", "Keys");
    public static readonly GameText ChangeKeys = new("更改", "Change");
    public static readonly GameText PressAKey = new("请按键…", "Press a key…");
    public static readonly GameText BackOrPauseAction = new("返回 / 暂停", "Back / pause");
    public static readonly GameText GoAction = new("行动", "Go");
    public static readonly GameText MuteAction = new("静音 / 取消静音", "Mute / unmute");
    public static readonly GameText UndoAction = new("撤销标记", "Undo a marker");
    public static readonly GameText RedoAction = new("重做标记", "Redo a marker");
    public static readonly GameText SlowerAction = new("减慢行动", "Slower run");
    public static readonly GameText FasterAction = new("加快行动", "Faster run");

    // Level selection and briefing
    public static readonly GameText SelectLevel = new("选择关卡", "Select mission");
    /// <summary>
    /// The arrow belongs to the text in both languages. Code that draws its own arrow beside this
    /// label would show two.
    /// </summary>
    public static readonly GameText Back = new("← 返回", "← Back");
    public static readonly GameText NotUnlocked = new("未解锁", "Locked");
    public static readonly GameText Briefing = new("任务简报", "Briefing");
    public static readonly GameText ClearReward = new("通关奖励", "Reward");
    public static readonly GameText BestScore = new("最高分", "Best score");
    public static readonly GameText Replay = new("回放", "Replay");
    public static readonly GameText ChooseLoadout = new("选择装备", "Loadout");
    public static readonly GameText PointsLeft = new("剩余战术点", "Points left");
    public static readonly GameText LoadoutHint = new("点击武器添加一件，战术点用完为止", "Tap a weapon to add one, until the points run out");
    public static readonly GameText ClearSelection = new("清空", "Clear");
    public static readonly GameText NotEnoughPoints = new("战术点不足", "Not enough points");
    public static readonly GameText UnlockInShop = new("商店解锁", "Unlock in shop");
    /// <summary>
    /// The leading space is deliberate in effect: the unit is ready to go straight after a number,
    /// as "300" and " pts" give "300 pts". Trimming it would join the two. PointsShort is the form
    /// without the space.
    /// </summary>
    public static readonly GameText PointsUnit = new(" 点", " pts");

    // Shop
    public static readonly GameText Weapons = new("武器", "Weapons");
    public static readonly GameText Items = new("道具", "Items");
    public static readonly GameText TacticPoints = new("战术点", "Points");
    public static readonly GameText Owned = new("拥有", "Owned");
    public static readonly GameText Purchase = new("购买", "Buy");
    public static readonly GameText Unlock = new("解锁", "Unlock");
    /// <summary>
    /// The state after unlocking, where Unlock is the action that leads to it. Both languages keep
    /// the two apart, so a button and a status label should not share one entry.
    /// </summary>
    public static readonly GameText Unlocked = new("已解锁", "Unlocked");
    public static readonly GameText NotEnoughCoins = new("金币不足", "Not enough coins");

    // Planning and the level's screen
    public static readonly GameText Bin = new("回收", "Bin");
    public static readonly GameText Action = new("▶ 行动", "▶ Go");
    public static readonly GameText Undo = new("撤销", "Undo");
    public static readonly GameText Redo = new("重做", "Redo");
    public static readonly GameText PointsShort = new("点", "pts");
    /// <summary>
    /// Chinese has a word where English has only a sign, so the English side carries no meaning by
    /// itself. SlowerAction and FasterAction spell the same pair out in words.
    /// </summary>
    public static readonly GameText Slower = new("慢", "-");
    public static readonly GameText Faster = new("快", "+");
    public static readonly GameText WatchAgain = new("再看一遍", "Watch again");
    public static readonly GameText ReplayPlaying = new("回放中 · 按任意键或点击退出", "Replay · any key or click leaves it");

    // Pause
    public static readonly GameText Pause = new("暂停", "Paused");
    public static readonly GameText Continue = new("继续", "Continue");
    public static readonly GameText Restart = new("重新开始", "Restart");
    /// <summary>
    /// The English side equals that of Briefing, but the Chinese says "return to the briefing".
    /// Using Briefing in its place would lose that in Chinese.
    /// </summary>
    public static readonly GameText BackToBriefing = new("返回简报", "Briefing");
    public static readonly GameText MainMenu = new("主菜单", "Main menu");

    // End page ({0}, {1}: counts)
    public static readonly GameText MissionComplete = new("任务完成", "Mission complete");
    public static readonly GameText MissionFailed = new("任务失败", "Mission failed");
    public static readonly GameText NextLevel = new("下一关", "Next mission");
    public static readonly GameText Hostages = new("人质", "Hostages");
    public static readonly GameText Kills = new("击杀", "Kills");
    public static readonly GameText TotalScore = new("总分", "Total");
    /// <summary>
    /// Needs the two-argument With: With("2", "3") gives "saved 2/3". The one-argument form
    /// replaces "{0}" only and would leave "{1}" on screen.
    /// </summary>
    public static readonly GameText HostagesSaved = new("获救 {0}/{1}", "saved {0}/{1}");
    public static readonly GameText NoHostages = new("无人质", "no hostages");
    /// <summary>
    /// Fill this before joining it to AndEscaped, because both use "{0}" and With replaces every
    /// occurrence. Joined first with Then, With("5", "6") would give "killed 5/6, 5 escaped",
    /// repeating the kill count as the number escaped.
    /// </summary>
    public static readonly GameText Killed = new("击杀 {0}/{1}", "killed {0}/{1}");
    /// <summary>
    /// Begins with a comma in each language, full-width without a space in Chinese, so it only
    /// reads well after another text such as the filled Killed: "killed 5/6" followed by ", 1
    /// escaped".
    /// </summary>
    public static readonly GameText AndEscaped = new("，逃脱 {0}", ", {0} escaped");
    /// <summary>
    /// The English puts the count after a colon because GameText has no plural forms: "Hostages
    /// killed: 1" and "Hostages killed: 3" both read correctly. An entry with a count inside the
    /// sentence would need a wording that suits one as well as many.
    /// </summary>
    public static readonly GameText HostagesLostVerdict = new("{0} 名人质遇害", "Hostages killed: {0}");
    public static readonly GameText NoStarVerdict = new("得分未达一星", "Score below one star");
    /// <summary>
    /// A continuation, not a verdict of its own: the comma and the lower-case English expect a
    /// sentence before it, as in "Score below one star, enemies escaped: 2".
    /// </summary>
    public static readonly GameText EnemiesEscapedVerdict = new("，{0} 名敌人逃脱", ", enemies escaped: {0}");
    public static readonly GameText HealthGoneVerdict = new("生命值耗尽", "Health ran out");
    public static readonly GameText CampaignComplete = new("战役完成", "Campaign complete");
    public static readonly GameText CampaignCompleteLine = new("最后的阵地守住了：三章战役全部完成", "The last position held: all three chapters complete");

    // Endless mode (the description runs one sentence a line, so no line starts with a stray word)
    public static readonly GameText EndlessDescription = new(
        "随机生成的地图一关比一关大，敌人一关比一关多。\n放置武器消耗战术点，击杀敌人返还战术点，每过一关获得奖励。\n战术点用尽时可结束行动，按得分领取金币。",
        "Each generated map is larger than the last, with more enemies.\nPlacing a weapon costs points, a kill gives points back, each mission cleared pays a reward.\nWhen the points run out, end the run and take coins for the score.");
    public static readonly GameText Seed = new("种子", "Seed");
    public static readonly GameText NewSeed = new("换一个", "New seed");
    public static readonly GameText SeedHint = new("相同的种子生成相同的地图，可重玩或分享一局", "The same seed makes the same maps: replay a run or share it");
    public static readonly GameText Delete = new("删", "Del");
    public static readonly GameText EndRun = new("结束行动", "End run");
    public static readonly GameText RunOver = new("行动结束", "Run over");
    public static readonly GameText Enemy = new("敌人", "Enemy");
    public static readonly GameText Score = new("得分", "Score");
    public static readonly GameText NormalEnemy = new("普通敌人", "Regular");
    public static readonly GameText BulletproofEnemy = new("防弹敌人", "Bulletproof");
    public static readonly GameText BlastShieldEnemy = new("防爆敌人", "Blast shield");
    public static readonly GameText Coins = new("金币", "Coins");
    public static readonly GameText BackToMenu = new("返回菜单", "Back to menu");

    // Special levels
    public static readonly GameText MachineGun = new("机枪", "MG");
    public static readonly GameText Missile = new("导弹", "Missile");
    public static readonly GameText Rocket = new("火箭", "Rocket");
    public static readonly GameText Ammo = new("弹药", "Ammo");
    public static readonly GameText Reloading = new("装填中", "Reloading");
    public static readonly GameText HoldOutCountdown = new("坚守倒计时", "Hold out");
    public static readonly GameText Health = new("生命", "Health");
    /// <summary>
    /// The line breaks stack the characters, one to a line, so the word runs downwards in a narrow
    /// space. A new wording needs "\n" between its characters too, or it runs sideways, and each
    /// added letter makes the label one line taller.
    /// </summary>
    public static readonly GameText SupplyTray = new("补\n给", "K\ni\nt");

    // Account, achievements and the local stand-in's ads
    public static readonly GameText Achievements = new("成就", "Achievements");
    public static readonly GameText Present = new("福利", "Bonus");
    public static readonly GameText Account = new("账号", "Account");
    public static readonly GameText LogOut = new("退出登录", "Log out");
    public static readonly GameText ViewAchievements = new("查看成就", "View");
    public static readonly GameText LogIn = new("登录", "Log in");
    public static readonly GameText LocalAccountNote = new("本地替身账号：不连接任何平台，只保存在本机", "Local stand-in account: it connects to no platform and stays on this machine");
    public static readonly GameText ProfileName = new("名称", "Name");
    public static readonly GameText ProfileNameHint = new("点击名称可修改", "Tap the name to change it");
    public static readonly GameText LocalLogin = new("本地替身登录", "Local stand-in login");
    public static readonly GameText Confirm = new("确认", "OK");
    public static readonly GameText Cancel = new("取消", "Cancel");
    public static readonly GameText LogInAs = new("以本地账号登录：{0}", "Log in with the local account: {0}");
    /// <summary>
    /// The first place takes the number reached and the second the total: With("3", "8") gives
    /// "Reached 3 / 8". Swapped arguments would go unnoticed by the compiler, as both are strings.
    /// </summary>
    public static readonly GameText AchievementsReached = new("已达成 {0} / {1}", "Reached {0} / {1}");
    public static readonly GameText NotReached = new("未达成", "Not reached");
    /// <summary>
    /// The English side is the bare argument, so in English the value appears alone, while Chinese
    /// adds the word for "reached" after it. The place must stay in both sides, or that language
    /// would drop the value.
    /// </summary>
    public static readonly GameText ReachedOn = new("{0} 达成", "{0}");
    /// <summary>
    /// With takes a string, so an achievement's title has to be passed as its Text:
    /// StartTheGameTitle.Text gives "Achievement: First steps". Title and sentence then come from
    /// the same language, provided it does not change between the two reads.
    /// </summary>
    public static readonly GameText AchievementReached = new("成就达成：{0}", "Achievement: {0}");
    public static readonly GameText LocalAdMarking = new("本地替身广告", "Local stand-in ad");
    public static readonly GameText LocalAdsNote = new("本地替身广告：不连接任何广告平台", "Local stand-in ads: they connect to no ad platform");
    public static readonly GameText RewardPaid = new("奖励已发放", "Reward paid");
    public static readonly GameText Close = new("关闭", "Close");
    public static readonly GameText CloseWithoutReward = new("关闭（不发放奖励）", "Close (no reward)");
    /// <summary>
    /// With fixes the number in the string it returns, so a running countdown has to fill this
    /// again for each new value. The short unit "s" spares the English a plural.
    /// </summary>
    public static readonly GameText SecondsLeft = new("剩余 {0} 秒", "{0} s left");
    public static readonly GameText RewardedVideo = new("激励视频", "Rewarded video");
    public static readonly GameText RewardedVideoNote = new("看完倒计时即可领取奖励，中途关闭不发放奖励", "Watch to the end of the countdown for the reward; closing early pays nothing");
    public static readonly GameText BannerSlot = new("横幅广告位 · 战术打击，等你指挥", "Banner ad slot · Tactic Strike awaits your command");
    public static readonly GameText InterstitialAd = new("插屏广告", "Interstitial ad");
    public static readonly GameText InterstitialNote = new("这里会显示平台的插屏广告", "The platform's interstitial ad would show here");
    /// <summary>
    /// The 5000 is plain text in both languages, not a "{0}" place, so a different payout has to be
    /// written here by hand on both sides. The same goes for the +1000 of PointsVideo.
    /// </summary>
    public static readonly GameText WeaponsVideo = new("看视频：首次解锁全部武器，之后每次 5000 金币", "Watch a video: every weapon the first time, then 5000 coins");
    public static readonly GameText LevelsVideo = new("看视频：解锁全部关卡", "Watch a video: unlock every level");
    public static readonly GameText PointsVideo = new("看视频 +1000", "Video: +1000");
    public static readonly GameText BannerAd = new("横幅广告", "Banner ad");

    // Achievements: titles, then what each asks
    public static readonly GameText StartTheGameTitle = new("初出茅庐", "First steps");
    /// <summary>
    /// Each title in this group has a condition below with the same name stem, in the same order:
    /// AllWeaponTitle goes with AllWeaponCondition. A new achievement needs both entries.
    /// </summary>
    public static readonly GameText AllWeaponTitle = new("军火专家", "Arms expert");
    public static readonly GameText AdShowTitle = new("热心观众", "Keen viewer");
    public static readonly GameText PassMissionTenTitle = new("小有所成", "Making progress");
    public static readonly GameText PassMissionNineteenTitle = new("身经百战", "Battle-hardened");
    public static readonly GameText PassMissionTwentySevenTitle = new("战术大师", "Master tactician");
    public static readonly GameText TacticGoodCommanderTitle = new("优秀指挥官", "Fine commander");
    public static readonly GameText StartEndlessModeTitle = new("无尽征程", "Endless road");
    public static readonly GameText StartTheGameCondition = new("完成第1关", "Clear mission 1");
    public static readonly GameText AllWeaponCondition = new("解锁全部武器", "Unlock every weapon");
    public static readonly GameText AdShowCondition = new("在福利页观看横幅广告", "Watch a banner ad on the bonus page");
    /// <summary>
    /// The mission number is written out in both languages and is not filled in. Changing which
    /// mission counts means editing both sides here, as with the other conditions that name a
    /// mission.
    /// </summary>
    public static readonly GameText PassMissionTenCondition = new("完成第10关", "Clear mission 10");
    public static readonly GameText PassMissionNineteenCondition = new("完成第19关", "Clear mission 19");
    public static readonly GameText PassMissionTwentySevenCondition = new("完成第27关", "Clear mission 27");
    public static readonly GameText TacticGoodCommanderCondition = new("无尽模式坚持到第20关以后", "Last beyond mission 20 in endless mode");
    public static readonly GameText StartEndlessModeCondition = new("开始无尽模式", "Start endless mode");

    // Notices
    public static readonly GameText SaveFailed = new("保存失败", "Saving failed");
    /// <summary>
    /// Carries each language's own punctuation: a full-width colon without a space in Chinese, a
    /// colon and a space in English. Joining with Then keeps both sides right:
    /// SaveFailed.Then(ReasonSeparator).Then(GameText.Same("disk full")) reads "Saving failed: disk
    /// full" in English.
    /// </summary>
    public static readonly GameText ReasonSeparator = new("：", ": ");

    /// <summary>A level's number as its titles show it: in Chinese numerals ("十二") or in digits ("12").</summary>
    public static string NumberOf(int level, Language language) =>
        language == Language.English ? level.ToString(CultureInfo.InvariantCulture) : ChineseNumerals.Of(level);

    /// <summary>A level's title, "行动十二" or "Mission 12".</summary>
    public static GameText MissionTitle(int level) =>
        new("行动" + NumberOf(level, Language.Chinese), "Mission " + NumberOf(level, Language.English));

    /// <summary>A chapter's heading, "第二章" or "Chapter 2".</summary>
    public static GameText ChapterTitle(int chapter) =>
        new("第" + NumberOf(chapter, Language.Chinese) + "章", "Chapter " + NumberOf(chapter, Language.English));

    /// <summary>A level's briefing (its record carries both languages; one without English shows the Chinese).</summary>
    public static GameText StoryOf(LevelData level) => Both(level.story, level.storyEnglish);

    /// <summary>An item's name (the record's Chinese name is also its icon's resource name).</summary>
    public static GameText NameOf(ItemData item) => Both(item.weaponName, item.weaponNameEnglish);

    /// <summary>
    /// Falls back to the Chinese description when the record's English one is empty, independently
    /// of the name: an item with only its name translated shows an English name above Chinese text.
    /// </summary>
    public static GameText DescriptionOf(ItemData item) => Both(item.weaponDescription, item.weaponDescriptionEnglish);

    /// <summary>
    /// Fills an empty English side with the Chinese text, so GameText.In needs no fallback of its
    /// own: Both("步枪", "") reads "步枪" in either language. Only an empty string counts as
    /// untranslated; a single space would be shown as it is. The English argument must not be null,
    /// because its Length is read.
    /// </summary>
    private static GameText Both(string chinese, string english) => new(chinese, english.Length > 0 ? english : chinese);
}
