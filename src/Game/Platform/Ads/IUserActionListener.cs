/*
 * Takes the answer to UploadUserActions, which comes from a later Update.
 */
namespace TacticStrike.Game;

public interface IUserActionListener
{
    void OnSuccess();

    void OnError(int code, string message);
}
