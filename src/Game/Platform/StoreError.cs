namespace TacticStrike.Game;

/// <summary>A failure the platform reports: a numeric code and a message.</summary>
public sealed class StoreError
{
    /// <summary>The code of a login the player cancelled.</summary>
    public const int LoginCancelledCode = 80002;

    public StoreError(int code, string message)
    {
        Code = code;
        Message = message;
    }

    public int Code { get; }
    public string Message { get; }

    public override string ToString() => Code + " " + Message;
}
