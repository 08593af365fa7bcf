using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The login page, shown by the platform services manager whenever nobody is logged in. With the local stand-in it
/// also holds the profile's name (which the player may change before logging in) and the stand-in's login card, on
/// which the login is confirmed or cancelled.
/// </summary>
public sealed class LoginPage : Component
{
    /// <summary>The profile name entry.</summary>
    public TextField? nameField;

    /// <summary>The local stand-in's login card ("log in as ..."), shown while a login waits for the player.</summary>
    public SceneObject? loginCard;

    /// <summary>The card's line naming the profile.</summary>
    public TextLabel? cardText;

    public void TapTapLogin() => TapManager.Instance?.TapTapLogin();

    public void TapTapLogout() => TapManager.Instance?.TapTapLogout();

    /// <summary>The login card's confirm button: logs in as the name in the entry.</summary>
    public void ConfirmLogin() => TapManager.Instance?.Local?.ConfirmLogin(nameField?.Text);

    /// <summary>The login card's cancel button.</summary>
    public void CancelLogin() => TapManager.Instance?.Local?.CancelLogin();

    protected override void OnEnable()
    {
        if (nameField != null && TapManager.Instance?.Local is { } local) nameField.Text = local.ProfileName;
        loginCard?.SetActive(false);
    }

    protected override void OnFrame()
    {
        var pending = TapManager.Instance?.Local?.LoginPending ?? false;
        if (loginCard == null || loginCard.ActiveSelf == pending) return;
        if (pending) TranslatedText.ShowMade(cardText, GameTexts.LogInAs.With(LocalProfileStore.CleanName(nameField?.Text)));
        loginCard.SetActive(pending);
    }
}
