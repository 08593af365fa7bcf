using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The level selection: for now the plain list of levels.</summary>
public static class SelectLevelScene
{
    public static void Register(SceneRegistry scenes) => scenes.Register(SceneNames.SelectLevel, Build);

    public static void Build() => PlainMenuScreen.Build("选择关卡");
}
