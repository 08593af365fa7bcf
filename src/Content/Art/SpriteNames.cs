using TacticStrike.Game;

namespace TacticStrike.Content.Art;

/// <summary>
/// The names of every generated sprite; each is registered as "Sprite/" + name (<see cref="PathOf"/>). Figure parts are
/// "&lt;Figure&gt;&lt;Part&gt;", for example "EnemyHead" (see <see cref="FigurePart"/>).
/// </summary>
public static class SpriteNames
{
    public const string Folder = "Sprite";

    // Figure kinds and parts
    public const string Enemy = "Enemy";
    public const string ShieldEnemy = "ShieldEnemy";
    public const string AkEnemy = "AkEnemy";
    public const string Hostage = "Hostage";
    public const string Head = "Head";
    public const string Torso = "Torso";
    public const string UpperArm = "UpperArm";
    public const string LowerArm = "LowerArm";
    public const string LegFront = "LegFront";
    public const string LegBack = "LegBack";

    public const string EnemyHead = "EnemyHead";
    public const string EnemyTorso = "EnemyTorso";
    public const string EnemyUpperArm = "EnemyUpperArm";
    public const string EnemyLowerArm = "EnemyLowerArm";
    public const string EnemyLegFront = "EnemyLegFront";
    public const string EnemyLegBack = "EnemyLegBack";
    public const string ShieldEnemyHead = "ShieldEnemyHead";
    public const string ShieldEnemyTorso = "ShieldEnemyTorso";
    public const string ShieldEnemyUpperArm = "ShieldEnemyUpperArm";
    public const string ShieldEnemyLowerArm = "ShieldEnemyLowerArm";
    public const string ShieldEnemyLegFront = "ShieldEnemyLegFront";
    public const string ShieldEnemyLegBack = "ShieldEnemyLegBack";
    public const string AkEnemyHead = "AkEnemyHead";
    public const string AkEnemyTorso = "AkEnemyTorso";
    public const string AkEnemyUpperArm = "AkEnemyUpperArm";
    public const string AkEnemyLowerArm = "AkEnemyLowerArm";
    public const string AkEnemyLegFront = "AkEnemyLegFront";
    public const string AkEnemyLegBack = "AkEnemyLegBack";
    public const string HostageHead = "HostageHead";
    public const string HostageTorso = "HostageTorso";
    public const string HostageUpperArm = "HostageUpperArm";
    public const string HostageLowerArm = "HostageLowerArm";
    public const string HostageLegFront = "HostageLegFront";
    public const string HostageLegBack = "HostageLegBack";

    /// <summary>Whole-figure sprites: a hostage kneeling with tied hands, a hostage standing with tied hands.</summary>
    public const string HostageKneeling = "HostageKneeling";
    public const string HostageStanding = "HostageStanding";

    /// <summary>Whole-figure previews of each enemy in the aiming pose (menus, briefing, HUD).</summary>
    public const string EnemyFigure = "EnemyFigure";
    public const string ShieldEnemyFigure = "ShieldEnemyFigure";
    public const string AkEnemyFigure = "AkEnemyFigure";

    // Held weapons
    public const string Rifle = "Rifle";
    public const string AkRifle = "AkRifle";
    public const string RiotShield = "RiotShield";

    // Overlay marks
    public const string AlarmMark = "AlarmMark";
    public const string VigilantMark = "VigilantMark";
    public const string DizzyStars = "DizzyStars";
    public const string BloodSplat = "BloodSplat";
    public const string BloodDrop = "BloodDrop";
    public const string BloodPool = "BloodPool";

    // Building
    public const string BrickWall = "BrickWall";
    public const string PlasterWall = "PlasterWall";
    public const string GreyWall = "GreyWall";
    public const string GreyWallBreak = "GreyWallBreak";
    public const string Rubble = "Rubble";
    public const string FloorSlab = "FloorSlab";

    /// <summary>Cells of a gutted storey: a crate filling its cell, a broken floor ledge, and things on the back wall.</summary>
    public const string CrateCell = "CrateCell";
    public const string RuinLedge = "RuinLedge";
    public const string WallPoster = "WallPoster";
    public const string WallPipe = "WallPipe";
    public const string WallLamp = "WallLamp";
    /// <summary>Cells of one unit for the tile map: a window (by day, by night), a door's lower and upper half, a stair flight.</summary>
    public const string Window = "Window";
    public const string WindowNight = "WindowNight";
    public const string Door = "Door";
    public const string DoorTop = "DoorTop";
    public const string Stairs = "Stairs";

    /// <summary>Larger pieces to place as decoration: a window 2 x 1.5 units, a door 1 x 2, a stairwell 3 x 3.</summary>
    public const string WindowLarge = "WindowLarge";
    public const string WindowLargeNight = "WindowLargeNight";
    public const string DoorLarge = "DoorLarge";
    public const string StairsLarge = "StairsLarge";
    public const string InteriorWall = "InteriorWall";

    /// <summary>The lower band of a room's back wall: sage panels under a wooden rail (one unit cell, tiles sideways).</summary>
    public const string InteriorWainscot = "InteriorWainscot";
    public const string SkyDay = "SkyDay";
    public const string SkyNight = "SkyNight";
    public const string SniperNest = "SniperNest";
    public const string Crate = "Crate";
    public const string Table = "Table";
    public const string Chair = "Chair";
    public const string Shelf = "Shelf";

    /// <summary>A steel scaffold section 3 x 2 units (posts, cross braces, a ladder) that stacks under the sniper nest.</summary>
    public const string Scaffold = "Scaffold";

    /// <summary>A far city skyline strip (tiles sideways), by day and by night with lit windows.</summary>
    public const string Skyline = "Skyline";
    public const string SkylineNight = "SkylineNight";
    public const string Cloud = "Cloud";
    public const string Moon = "Moon";

    /// <summary>Street and roof strips that tile sideways: a road 2 x 1 with a dashed lane mark, a pavement with its kerb 1 x 0.5, a brick parapet with coping 1 x 0.5.</summary>
    public const string Road = "Road";
    public const string Pavement = "Pavement";
    public const string Parapet = "Parapet";

    /// <summary>Rooftop fixtures, pivot at the foot: an antenna mast 0.75 x 2 with a red beacon, a water tank on a stand 1.5 x 1.5.</summary>
    public const string Antenna = "Antenna";
    public const string WaterTank = "WaterTank";

    /// <summary>Nine-slice window pieces for a window of any size: the framed glass (lit warm; cool for a dark room at night), a mullion bar, a sill.</summary>
    public const string WindowFrame = "WindowFrame";
    public const string WindowFrameNight = "WindowFrameNight";
    public const string WindowBar = "WindowBar";
    public const string WindowSill = "WindowSill";

    /// <summary>The sun by day: a pale disc with a halo (morning) and a large low orange disc (dusk).</summary>
    public const string SunMorning = "SunMorning";
    public const string SunDusk = "SunDusk";

    /// <summary>More rooftop fixtures, pivot at the foot: an air-conditioning unit, a planter with shrubs, a billboard, a satellite dish, a brick chimney.</summary>
    public const string RoofVent = "RoofVent";
    public const string RoofPlanter = "RoofPlanter";
    public const string Billboard = "Billboard";
    public const string SatelliteDish = "SatelliteDish";
    public const string Chimney = "Chimney";

    /// <summary>A bollard on a quay, pivot at its foot.</summary>
    public const string Bollard = "Bollard";

    /// <summary>More rooftop fixtures, pivot at the foot: a helicopter pad with a windsock 3 x 0.75, a saw-tooth skylight 2 x 1.</summary>
    public const string Helipad = "Helipad";
    public const string Skylight = "Skylight";

    /// <summary>Furniture of the rooms a storey may be used as, standing on their bottom edge.</summary>
    public const string Desk = "Desk";
    public const string OfficeChair = "OfficeChair";
    public const string FilingCabinet = "FilingCabinet";
    public const string WaterCooler = "WaterCooler";
    public const string PotPlant = "PotPlant";
    public const string Sofa = "Sofa";
    public const string FloorLamp = "FloorLamp";
    public const string TvStand = "TvStand";
    public const string Racking = "Racking";
    public const string Pallet = "Pallet";
    public const string Counter = "Counter";
    public const string Stove = "Stove";
    public const string Fridge = "Fridge";
    public const string Boxes = "Boxes";

    /// <summary>A warehouse's roller shutter in its hazard-striped frame, 3 x 2.5 units, on the ground floor's back wall.</summary>
    public const string LoadingBay = "LoadingBay";

    /// <summary>Street props, pivot at the foot: a lamp post, a hydrant, a bench, a traffic cone, a skip, a tree.</summary>
    public const string StreetLamp = "StreetLamp";
    public const string Hydrant = "Hydrant";
    public const string Bench = "Bench";
    public const string TrafficCone = "TrafficCone";
    public const string Skip = "Skip";
    public const string Tree = "Tree";

    /// <summary>The frames of the breaking grey wall, from first cracks to rubble: "GreyWallBreak0" to "GreyWallBreak4".</summary>
    public const int GreyWallBreakFrames = 5;

    // Markers and effects
    public const string CrossHair = "CrossHair";
    public const string CrossHairSafe = "CrossHairSafe";
    public const string NumberDisc = "NumberDisc";
    public const string GarbageBin = "GarbageBin";
    public const string GarbageBinHighlighted = "GarbageBinHighlighted";
    public const string MuzzleFlash = "MuzzleFlash";
    public const string BulletTracer = "BulletTracer";
    public const string Pellet = "Pellet";
    public const string WallHit = "WallHit";
    public const string ShieldSpark = "ShieldSpark";
    public const string ExplosionFlash = "ExplosionFlash";
    public const string Fireball = "Fireball";
    public const string ShockRing = "ShockRing";
    public const string SmokePuff = "SmokePuff";
    public const string Debris = "Debris";
    public const string FlashBurst = "FlashBurst";
    public const string Grenade = "Grenade";
    public const string FlashBomb = "FlashBomb";
    public const string Rocket = "Rocket";
    public const string ExplosiveBarrel = "ExplosiveBarrel";
    public const string HangingLamp = "HangingLamp";
    public const string LampCone = "LampCone";
    public const string HangingSign = "HangingSign";
    public const string Plane = "Plane";
    public const string Tank = "Tank";
    public const string Shell = "Shell";
    public const string AirShell = "AirShell";

    // Item icons (see ItemIcon)
    public const string IconSniperRifle = "IconSniperRifle";
    public const string IconGrenade = "IconGrenade";
    public const string IconRifle = "IconRifle";
    public const string IconSubmachineGun = "IconSubmachineGun";
    public const string IconFlashBomb = "IconFlashBomb";
    public const string IconShotgun = "IconShotgun";
    public const string IconRocketLauncher = "IconRocketLauncher";
    public const string IconSupplyCrate = "IconSupplyCrate";
    public const string IconAirSupport = "IconAirSupport";
    public const string IconTankSupport = "IconTankSupport";

    /// <summary>The air-tactics missile of special levels (no item of the catalogue).</summary>
    public const string IconMissile = "IconMissile";

    // HUD icons
    public const string IconSkull = "IconSkull";
    public const string IconEnemy = "IconEnemy";
    public const string IconHostage = "IconHostage";

    // Interface
    public const string Panel = "Panel";
    public const string Button = "Button";
    public const string ButtonAccent = "ButtonAccent";
    public const string ButtonAction = "ButtonAction";
    public const string Tab = "Tab";
    public const string StarLit = "StarLit";
    public const string StarUnlit = "StarUnlit";
    public const string Coin = "Coin";
    public const string Lock = "Lock";
    public const string ArrowLeft = "ArrowLeft";
    public const string ArrowRight = "ArrowRight";
    public const string Close = "Close";
    public const string Pause = "Pause";
    public const string Play = "Play";
    public const string Gear = "Gear";
    public const string SoundOn = "SoundOn";
    public const string SoundOff = "SoundOff";
    public const string HealthBarFrame = "HealthBarFrame";
    public const string HealthBarFill = "HealthBarFill";
    public const string WhiteRoundRect = "WhiteRoundRect";

    /// <summary>A light weapon button (nine-slice) of the air-tactics panel, tinted red when selected.</summary>
    public const string AirWeaponButton = "AirWeaponButton";

    /// <summary>Pills (nine-slice): an amber count badge ("x2" on item buttons) and a dark one with a gold rim (coins won).</summary>
    public const string PillAmber = "PillAmber";
    public const string PillDark = "PillDark";

    /// <summary>A title plate 256 x 64 (nine-slice): dark bronze with a gold rim, for page titles.</summary>
    public const string TitlePlate = "TitlePlate";
    public const string SoftDisc = "SoftDisc";

    /// <summary>The resource path of a sprite: "Sprite/" + name.</summary>
    public static string PathOf(string name) => Folder + "/" + name;

    /// <summary>A figure's part, e.g. (<see cref="Enemy"/>, <see cref="Head"/>) gives "EnemyHead".</summary>
    public static string FigurePart(string figure, string part) => figure + part;

    /// <summary>
    /// The night rim of a figure's part or gear: the outline of that sprite in pale moonlight, drawn over the darkness
    /// so a figure outside every lamp still shows where it stands.
    /// </summary>
    public static string NightRimOf(string sprite) => sprite + "NightRim";

    /// <summary>The part's plain white outline, which the colour-blind-safe palette tints by the figure's kind.</summary>
    public static string OutlineOf(string sprite) => sprite + "Outline";

    /// <summary>A frame of the breaking grey wall (0: first cracks .. 4: rubble).</summary>
    public static string GreyWallBreakFrame(int frame) => GreyWallBreak + frame;

    /// <summary>The outer wall cell of a façade (red brick is the plain "BrickWall").</summary>
    public static string FacadeWall(FacadeMaterial material) => material == FacadeMaterial.Brick ? BrickWall : "Wall" + material;

    /// <summary>The roof's parapet strip of a façade.</summary>
    public static string FacadeParapet(FacadeMaterial material) => material == FacadeMaterial.Brick ? Parapet : Parapet + material;

    /// <summary>A room's back wall cell and its lower band in a finish (cream is the plain "InteriorWall").</summary>
    public static string InteriorWallOf(InteriorFinish finish) => finish == InteriorFinish.Cream ? InteriorWall : "Interior" + finish;

    public static string WainscotOf(InteriorFinish finish) => finish == InteriorFinish.Cream ? InteriorWainscot : "Wainscot" + finish;

    /// <summary>The nine-slice window pieces of a window style (wood is the plain set).</summary>
    public static string WindowFrameOf(WindowStyle style, bool night) =>
        (night ? WindowFrameNight : WindowFrame) + (style == WindowStyle.Wood ? "" : style.ToString());

    /// <summary>The large window decoration in a window style (see <see cref="WindowLarge"/>).</summary>
    public static string WindowLargeOf(WindowStyle style, bool night) =>
        (night ? WindowLargeNight : WindowLarge) + (style == WindowStyle.Wood ? "" : style.ToString());

    public static string WindowBarOf(WindowStyle style) => WindowBar + (style == WindowStyle.Wood ? "" : style.ToString());

    public static string WindowSillOf(WindowStyle style) => WindowSill + (style == WindowStyle.Wood ? "" : style.ToString());

    /// <summary>The sky's gradient strip at a time of day (noon's is the plain "SkyDay", which night tints dark).</summary>
    public static string SkyOf(TimeOfDay time) => time is TimeOfDay.Noon or TimeOfDay.Night ? SkyDay : "Sky" + time;

    /// <summary>The skyline strip of a kind, by day or by night.</summary>
    public static string SkylineOf(SkylineKind kind, bool night) =>
        (night ? SkylineNight : Skyline) + (kind == SkylineKind.City ? "" : kind.ToString());

    /// <summary>The street's two strips: the walking surface along the ground's top and the lane below it.</summary>
    public static string PavementOf(StreetKind street) => Pavement + (street == StreetKind.City ? "" : street.ToString());

    public static string RoadOf(StreetKind street) => Road + (street == StreetKind.City ? "" : street.ToString());

    /// <summary>The icon of an item id (the one map from items to their icons); null for an unknown id.</summary>
    public static string? ItemIcon(int itemId) => itemId switch
    {
        ItemIds.SniperRifle => IconSniperRifle,
        ItemIds.Grenade => IconGrenade,
        ItemIds.Rifle => IconRifle,
        ItemIds.SubmachineGun => IconSubmachineGun,
        ItemIds.FlashBomb => IconFlashBomb,
        ItemIds.ShotGun => IconShotgun,
        ItemIds.RocketLauncher => IconRocketLauncher,
        ItemIds.Supply => IconSupplyCrate,
        ItemIds.AirSupport => IconAirSupport,
        ItemIds.TankSupport => IconTankSupport,
        _ => null,
    };
}
