namespace TacticStrike.Game;

/// <summary>The local stand-in's account, as stored in "LocalProfile.data".</summary>
public sealed class LocalProfileData
{
    public string name = "";
    public string id = "";

    /// <summary>The player logged out: the next start shows the login page.</summary>
    public bool loggedOut;
}
