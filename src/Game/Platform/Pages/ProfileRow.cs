using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The settings page's account row: the profile's name and the log-out button.</summary>
public sealed class ProfileRow : Component
{
    public TextLabel? nameLabel;

    public void LogOut() => TapManager.Instance?.TapTapLogout();

    protected override void OnEnable()
    {
        if (nameLabel != null) nameLabel.Text = TapManager.Instance?.Local?.ProfileName ?? "";
    }
}
