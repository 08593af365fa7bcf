using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The desktop's store platform: a local stand-in for the account, achievements and advertising. The account is a
/// local profile made from the system's user name on a first start (so a new player is logged in at once) and
/// remembered logged out; the achievements live in "Achievements.data"; the ads are local cards
/// (<see cref="Stage"/>). It needs no platform settings and reads no device data. Answers come one frame later, as a
/// real platform's would, through <see cref="Update"/>.
/// </summary>
public sealed class LocalStorePlatform : IStorePlatform
{
    private readonly bool _startsWithNobody;
    private readonly Func<string> _systemUserName;
    private readonly Queue<Action> _due = new();
    private readonly LocalProfileStore _profiles = new();
    private LocalProfileData? _profile;
    private bool _profileRead;
    private IAchievementListener? _listener;
    private bool _achievementsLoaded;
    private Action<StoreUser>? _loginSuccess;
    private Action<StoreError>? _loginFailure;

    /// <param name="startsWithNobody">Nobody is logged in at start-up, whatever the profile says (developer mode, tests).</param>
    /// <param name="systemUserName">The name a first profile is made from; the system's user name by default.</param>
    public LocalStorePlatform(bool startsWithNobody, Func<string>? systemUserName = null)
    {
        _startsWithNobody = startsWithNobody;
        _systemUserName = systemUserName ?? (static () => Environment.UserName);
    }

    public LocalAdStage Stage { get; } = new();

    public LocalAchievementStore Achievements { get; } = new();

    /// <summary>The logged-in account, or nothing.</summary>
    public StoreUser? CurrentUser { get; private set; }

    /// <summary>The profile's name (the one a login will use), also while logged out.</summary>
    public string ProfileName => _profile?.name ?? LocalProfileStore.CleanName(_systemUserName());

    /// <summary>A login waits for the player to confirm or cancel it on the login card.</summary>
    public bool LoginPending => _loginSuccess != null;

    /// <summary>The achievements page is asked to show.</summary>
    public bool AchievementPageOpen { get; set; }

    public bool AdsInitialized { get; private set; }

    public void Update(float unscaledSeconds)
    {
        // Only what was due before this frame: an answer that asks for another gets it next frame.
        for (var n = _due.Count; n > 0; n--)
        {
            var answer = _due.Dequeue();
            // A failing answer ends its own operation (the login state stays as it was), not the frame.
            try
            {
                answer();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
            {
                EngineLog.Write("A platform operation failed: " + e.Message);
            }
        }
        Stage.Tick(unscaledSeconds);
    }

    public void Initialize(PlatformSettings settings)
    {
    }

    public void GetCurrentUser(Action<StoreUser?> answer) => _due.Enqueue(() =>
    {
        ReadProfile();
        if (!_startsWithNobody && _profile == null)
        {
            _profile = NewProfile(_systemUserName());
            _profiles.Save(_profile);
            EngineLog.Write("Local profile made for \"" + _profile.name + "\"");
        }

        SetUser(_startsWithNobody || _profile == null || _profile.loggedOut ? null : UserOf(_profile));
        answer(CurrentUser);
    });

    public void Login(Action<StoreUser> success, Action<StoreError> failure)
    {
        ReadProfile();
        // A second login while the card shows replaces the first: the earlier request is cancelled.
        if (LoginPending) CancelLogin();
        _loginSuccess = success;
        _loginFailure = failure;
    }

    /// <summary>The player confirmed the login card, as <paramref name="name"/> (the profile is renamed when it differs).</summary>
    public void ConfirmLogin(string? name)
    {
        if (_loginSuccess is not { } success) return;
        _loginSuccess = null;
        _loginFailure = null;
        var clean = LocalProfileStore.CleanName(name ?? ProfileName);
        _profile ??= NewProfile(clean);
        _profile.name = clean;
        _profile.id = LocalProfileStore.IdFor(clean);
        _profile.loggedOut = false;
        _profiles.Save(_profile);
        var user = UserOf(_profile);
        _due.Enqueue(() =>
        {
            SetUser(user);
            success(user);
        });
    }

    /// <summary>The player cancelled the login card.</summary>
    public void CancelLogin()
    {
        if (_loginFailure is not { } failure) return;
        _loginSuccess = null;
        _loginFailure = null;
        _due.Enqueue(() => failure(new StoreError(StoreError.LoginCancelledCode, "login cancelled by the player")));
    }

    public void Logout(Action done)
    {
        ReadProfile();
        if (_profile != null)
        {
            _profile.loggedOut = true;
            _profiles.Save(_profile);
        }

        _due.Enqueue(() =>
        {
            SetUser(null);
            done();
        });
    }

    public void RegisterAchievementListener(IAchievementListener listener) => _listener = listener;

    public void InitAchievementData() => _due.Enqueue(() =>
    {
        if (CurrentUser == null)
        {
            _listener?.OnAchievementSDKInitFail(new StoreError(1, "nobody is logged in"));
            return;
        }

        LoadAchievements();
        _listener?.OnAchievementSDKInitSuccess();
    });

    public void FetchAchievements(Action<IReadOnlyList<AchievementRecord>, StoreError?> answer) => _due.Enqueue(() =>
    {
        if (CurrentUser == null)
        {
            answer(Array.Empty<AchievementRecord>(), new StoreError(1, "nobody is logged in"));
            return;
        }

        LoadAchievements();
        var list = new List<AchievementRecord>();
        foreach (var id in LocalAchievementStore.All) list.Add(Achievements.RecordOf(id));
        answer(list, null);
    });

    public void ShowAchievementPage()
    {
        LoadAchievements();
        AchievementPageOpen = true;
    }

    public void ReachAchievement(string name)
    {
        if (!AchievementTitles.TryParse(name, out var id))
        {
            EngineLog.Write("No achievement is named \"" + name + "\"");
            Answer(null, new StoreError(2, "unknown achievement"));
            return;
        }

        if (CurrentUser == null)
        {
            EngineLog.Write("Achievement not recorded while nobody is logged in: " + name);
            Answer(null, new StoreError(1, "nobody is logged in"));
            return;
        }

        LoadAchievements();
        if (Achievements.Reach(id, CalendarClock.UnixMilliseconds)) ToastNotice.Show(GameTexts.AchievementReached.With(AchievementTitles.TitleOf(id).Text));
        Answer(Achievements.RecordOf(id), null);
    }

    /// <summary>Every local achievement has one step: any step reaches it.</summary>
    public void GrowAchievementSteps(string name, int step)
    {
        if (step > 0) ReachAchievement(name);
    }

    public void MakeAchievementSteps(string name, int step)
    {
        if (step > 0) ReachAchievement(name);
    }

    public void InitializeAds(PlatformSettings settings, IPrivacyController privacy, Action completed)
    {
        // The stand-in asks the privacy controller nothing: it reads no device data.
        AdsInitialized = true;
        _due.Enqueue(completed);
    }

    /// <summary>The stand-in needs no permission; the request is only noted.</summary>
    public void RequestPermissionIfNecessary() => EngineLog.Write("Ad permissions: the local stand-in needs none");

    public StoreAd CreateAd(AdKind kind, AdRequest request) => new(kind, request);

    public void LoadRewardVideo(StoreAd ad, IRewardVideoAdLoadListener listener) => _due.Enqueue(() =>
    {
        listener.OnRewardVideoCached(ad);
        listener.OnRewardVideoAdLoad(ad);
    });

    public void ShowRewardVideo(StoreAd ad, IRewardVideoInteractionListener listener) => Stage.ShowRewardVideo(ad, listener);

    public void LoadBanner(StoreAd ad, IBannerAdLoadListener listener) => _due.Enqueue(() => listener.OnBannerAdLoad(ad));

    public void ShowBanner(StoreAd ad, IBannerAdInteractionListener listener) => Stage.ShowBanner(ad, listener);

    public void LoadInterstitial(StoreAd ad, IInterstitialAdLoadListener listener) => _due.Enqueue(() => listener.OnInterstitialAdLoad(ad));

    public void ShowInterstitial(StoreAd ad, IInterstitialAdInteractionListener listener) => Stage.ShowInterstitial(ad, listener);

    /// <summary>Nothing leaves the machine: the records are accepted and dropped.</summary>
    public void UploadUserActions(IReadOnlyList<UserAction> actions, IUserActionListener listener) => _due.Enqueue(listener.OnSuccess);

    private void Answer(AchievementRecord? record, StoreError? error)
    {
        if (_listener is { } listener) _due.Enqueue(() => listener.OnAchievementStatusUpdate(record, error));
    }

    private void ReadProfile()
    {
        if (_profileRead) return;
        _profileRead = true;
        _profile = _profiles.Load();
    }

    private void LoadAchievements()
    {
        if (_achievementsLoaded) return;
        _achievementsLoaded = true;
        Achievements.Load();
    }

    private void SetUser(StoreUser? user) => CurrentUser = user;

    private static LocalProfileData NewProfile(string name)
    {
        var clean = LocalProfileStore.CleanName(name);
        return new LocalProfileData { name = clean, id = LocalProfileStore.IdFor(clean) };
    }

    private static StoreUser UserOf(LocalProfileData profile) => new(profile.id, profile.name, "");
}
