namespace TacticStrike.Game;

/// <summary>A platform account as the game sees it after a login.</summary>
public sealed class StoreUser
{
    public StoreUser(string id, string nickname, string avatar)
    {
        Id = id;
        Nickname = nickname;
        Avatar = avatar;
    }

    public string Id { get; }
    public string Nickname { get; }
    public string Avatar { get; }

    /// <summary>The account's fields by name, as the platform hands them over ("nickname", "avatar").</summary>
    public string? this[string field] => field switch
    {
        "nickname" => Nickname,
        "avatar" => Avatar,
        _ => null,
    };

    public override string ToString() => Nickname;
}
