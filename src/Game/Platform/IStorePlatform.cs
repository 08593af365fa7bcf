namespace TacticStrike.Game;

/// <summary>
/// The store platform's services as the game uses them: account, achievements and advertising. Operations return at
/// once; their answers come later, on the main thread, from <see cref="Update"/>, which the platform services manager
/// calls every frame.
/// </summary>
public interface IStorePlatform
{
    /// <summary>Runs the answers that are due; <paramref name="unscaledSeconds"/> is the frame's real time.</summary>
    void Update(float unscaledSeconds);

    void Initialize(PlatformSettings settings);

    /// <summary>Answers with the logged-in user, or null when nobody is logged in.</summary>
    void GetCurrentUser(Action<StoreUser?> answer);

    void Login(Action<StoreUser> success, Action<StoreError> failure);

    void Logout(Action done);

    void RegisterAchievementListener(IAchievementListener listener);

    void InitAchievementData();

    void FetchAchievements(Action<IReadOnlyList<AchievementRecord>, StoreError?> answer);

    void ShowAchievementPage();

    void ReachAchievement(string name);

    void GrowAchievementSteps(string name, int step);

    void MakeAchievementSteps(string name, int step);

    bool AdsInitialized { get; }

    void InitializeAds(PlatformSettings settings, IPrivacyController privacy, Action completed);

    void RequestPermissionIfNecessary();

    StoreAd CreateAd(AdKind kind, AdRequest request);

    void LoadRewardVideo(StoreAd ad, IRewardVideoAdLoadListener listener);

    void ShowRewardVideo(StoreAd ad, IRewardVideoInteractionListener listener);

    void LoadBanner(StoreAd ad, IBannerAdLoadListener listener);

    void ShowBanner(StoreAd ad, IBannerAdInteractionListener listener);

    void LoadInterstitial(StoreAd ad, IInterstitialAdLoadListener listener);

    void ShowInterstitial(StoreAd ad, IInterstitialAdInteractionListener listener);

    void UploadUserActions(IReadOnlyList<UserAction> actions, IUserActionListener listener);
}
