/*
 * Logs whether a user-activity upload succeeded; the failure line carries neither code nor
 * message.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game;

public sealed class MyCustomUserAction : IUserActionListener
{
    public void OnSuccess() => EngineLog.Write("上传用户活跃信息成功");

    public void OnError(int code, string message) => EngineLog.Write("上传用户活跃信息失败");
}
