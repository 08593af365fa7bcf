using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The platform services manager: account login and logout, achievements and advertising, through an
/// <see cref="IStorePlatform"/> (the local stand-in unless another is given before the first frame). It keeps the
/// login page shown exactly while nobody is logged in and initialises the achievements once per login.
/// </summary>
public sealed class TapManager : Singleton<TapManager>
{
    /// <summary>How the game's own line for every achievement report starts.</summary>
    public const string AchievementLogPrefix = "Achievement reached: ";

    public const string AdsNotInitialisedMessage = "广告SDK尚未初始化，请先初始化";
    public const string VideoNotLoadedMessage = "激励视频未加载，无法播放";
    public const string AdNotLoadedMessage = "广告未加载，无法播放";
    public const int RewardCount = 9;
    public const int RepeatRewardCoins = 5000;
    public const int EndlessRewardPoints = 1000;

    /// <summary>The login page; shown whenever the user is not logged in.</summary>
    public LoginPage? loginPage;

    public bool if_Logged;
    public bool if_InitAchievement;
    public bool askPermission;
    public int age = 18;

    /// <summary>Which reward the next verified rewarded video pays: 0 all items (then coins), 1 endless points, 2 all levels.</summary>
    public int rewardIndex;

    /// <summary>The first rewarded video (index 0) has been paid; kept in the save file.</summary>
    public bool if_GetFirstRewardByAd;

    public int rewardAdID = 1000001;
    public int bannerAdID = 1000002;
    public int interstitialAdID = 1000003;
    public string rewardAdName = "战术补给";

    private IStorePlatform? _platform;
    private PlatformSettings _settings = new();

    public bool If_Logged => if_Logged;

    public bool AskPermission
    {
        get => askPermission;
        set => askPermission = value;
    }

    public bool If_GetFirstRewardByAd
    {
        get => if_GetFirstRewardByAd;
        set => if_GetFirstRewardByAd = value;
    }

    /// <summary>The store platform in use; set another before the manager's first frame to replace the local stand-in.</summary>
    public IStorePlatform Platform
    {
        get => _platform ??= new LocalStorePlatform(RunOptions.DevMode);
        set => _platform = value;
    }

    /// <summary>The local stand-in, when it is the platform in use.</summary>
    public LocalStorePlatform? Local => Platform as LocalStorePlatform;

    public void InitializeLogin()
    {
        _settings = PlatformSettingsLoader.Load();
        Platform.Initialize(_settings);
    }

    public void TapCheckedLogged() => Platform.GetCurrentUser(user =>
    {
        if_Logged = user != null;
        EngineLog.Write(user != null ? "已登录" : "当前未登录");
    });

    public void TapTapLogin() => Platform.Login(user =>
    {
        EngineLog.Write("login success:" + user);
        _ = user.Id;
        _ = user["nickname"];
        _ = user["avatar"];
        if_Logged = true;
    }, error =>
    {
        EngineLog.Write("encounter exception:" + error.Code + " message:" + error.Message);
        if (error.Code == StoreError.LoginCancelledCode) EngineLog.Write("登录取消");
        if_Logged = false;
    });

    public void TapTapLogout() => Platform.Logout(() => if_Logged = false);

    public void InitAchievement()
    {
        Platform.InitAchievementData();
        EngineLog.Write("初始化成就");
    }

    public void CheckAchievementInit()
    {
        if (!if_Logged) if_InitAchievement = false;
        else if (!if_InitAchievement)
        {
            InitAchievement();
            if_InitAchievement = true;
        }
    }

    public void ShowAchievementData() => Platform.ShowAchievementPage();

    /// <summary>Reports an achievement as reached; repeated reports are passed on as they come.</summary>
    public void ReachAchievement(string achievementID)
    {
        EngineLog.Write(AchievementLogPrefix + achievementID);
        Platform.ReachAchievement(achievementID);
    }

    public void ReachAchievementByStep(string achievementID, int step) => Platform.GrowAchievementSteps(achievementID, step);

    public void ReachAchievementByMakeStep(string achievementID, int step) => Platform.MakeAchievementSteps(achievementID, step);

    public void InitializeTapAd() => Platform.InitializeAds(_settings, new MyCustomControllerWrapper(age), OnInitedCallback);

    public void OnInitedCallback() => EngineLog.Write("广告初始化完成");

    /// <summary>
    /// Asks once per installation. The flag is written at once into an existing save; a first start, which has no
    /// save yet, stores it with its first save instead of writing a save that holds no progress.
    /// </summary>
    public void AskForPermissionForAd()
    {
        Platform.RequestPermissionIfNecessary();
        askPermission = true;
        if (File.Exists(GameSaveManager.SavePath)) GameSaveManager.Instance?.SaveGame();
    }

    public void RewardAdLoad()
    {
        if (!Platform.AdsInitialized)
        {
            EngineLog.Write(AdsNotInitialisedMessage);
            return;
        }

        var ad = Platform.CreateAd(AdKind.RewardVideo, new AdRequest(rewardAdID, rewardAdName, RewardCount));
        EngineLog.Write(ad);
        Platform.LoadRewardVideo(ad, new RewardVideoAdLoad());
    }

    public void RewardAdPlay(StoreAd? _tapRewardAd)
    {
        if (!Platform.AdsInitialized) EngineLog.Write(AdsNotInitialisedMessage);
        else if (_tapRewardAd == null) EngineLog.Write(VideoNotLoadedMessage);
        else Platform.ShowRewardVideo(_tapRewardAd, new RewardVideoInteration());
    }

    public void BannerAdLoad()
    {
        if (!Platform.AdsInitialized)
        {
            EngineLog.Write(AdsNotInitialisedMessage);
            return;
        }

        var ad = Platform.CreateAd(AdKind.Banner, new AdRequest(bannerAdID));
        EngineLog.Write(ad);
        Platform.LoadBanner(ad, new BannerAdLoad());
    }

    public void BannerAdPlay(StoreAd? _tapBannerAd)
    {
        if (!Platform.AdsInitialized) EngineLog.Write(AdsNotInitialisedMessage);
        else if (_tapBannerAd == null) EngineLog.Write(AdNotLoadedMessage);
        else
        {
            _tapBannerAd.BottomBaseline = true;
            Platform.ShowBanner(_tapBannerAd, new BannerAdInteraction());
        }
    }

    public void InterstitialAdLoad()
    {
        if (!Platform.AdsInitialized)
        {
            EngineLog.Write(AdsNotInitialisedMessage);
            return;
        }

        var ad = Platform.CreateAd(AdKind.Interstitial, new AdRequest(interstitialAdID));
        EngineLog.Write(ad);
        Platform.LoadInterstitial(ad, new InterstitialAdLoad());
    }

    public void InterstitialAdPlay(StoreAd? _tapInterstitialAd)
    {
        if (!Platform.AdsInitialized) return;
        if (_tapInterstitialAd == null) EngineLog.Write(AdNotLoadedMessage);
        else Platform.ShowInterstitial(_tapInterstitialAd, new InterstitialAdInteractionPlay());
    }

    /// <summary>Pays the reward of a verified rewarded video by <see cref="rewardIndex"/>, then saves.</summary>
    public void Reward()
    {
        switch (rewardIndex)
        {
            case 0:
                RewardItems();
                break;
            case 1:
                RewardEndlessPoints();
                break;
            case 2:
                RewardLevels();
                break;
        }

        GameSaveManager.Instance?.SaveGame();
    }

    public void UpLoadUserActionInAd()
    {
        var now = CalendarClock.UnixMilliseconds;
        var actions = new[]
        {
            new UserAction(0, now, 0, 0),
            new UserAction(1, now, 1000, 1),
            new UserAction(2, now, 2000, 0),
        };
        Platform.UploadUserActions(actions, new MyCustomUserAction());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsRegistered) SceneObject.KeepAcrossSceneLoads();
    }

    protected override void OnStart()
    {
        if (!IsRegistered) return;
        EngineLog.Write("执行TapManager");
        InitializeLogin();
        TapCheckedLogged();
        InitializeTapAd();
        if (!askPermission) AskForPermissionForAd();
        Platform.RegisterAchievementListener(new AchievementCallback(Platform));
        ShowLoginPageWhenLoggedOut();
    }

    protected override void OnFrame()
    {
        Platform.Update(GameTime.UnscaledDeltaTime);
        CheckAchievementInit();
        ShowLoginPageWhenLoggedOut();
    }

    private void ShowLoginPageWhenLoggedOut()
    {
        if (loginPage != null && loginPage.SceneObject.ActiveSelf == if_Logged) loginPage.SceneObject.SetActive(!if_Logged);
    }

    private void RewardItems()
    {
        if (!if_GetFirstRewardByAd)
        {
            if_GetFirstRewardByAd = true;
            if (CurrencyManager.Instance is { } items)
                foreach (var item in items.ItemDataList)
                    items.ChangeInItemDataDic(item.id, true);
            ReachAchievement(nameof(AllAchievementID.AllWeapon));
        }
        else
        {
            CurrencyManager.Instance?.ChangeCoins(RepeatRewardCoins);
        }
    }

    /// <summary>
    /// Only inside a running endless mission: the endless manager lives for the whole run, so its presence alone
    /// would pay points that no mission can spend (and that the next run starts without).
    /// </summary>
    private void RewardEndlessPoints()
    {
        if (GameUIInEndlessMode.Instance == null || EndlessModeManager.Instance is not { } endless) return;
        endless.SetTacticLimitCost(-EndlessRewardPoints);
    }

    private void RewardLevels()
    {
        if (LevelManager.Instance is { } levels)
            for (var i = 1; i <= levels.levelDataList.Count; i++)
                levels.UnlockedLevel(i);
        SceneManageSystem.Instance?.GoToFigureScene(SceneNames.Menu);
    }
}
