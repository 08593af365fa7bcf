using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The audio manager's object: music source on the object itself, effect source on its first child.</summary>
public static class AudioManagerObject
{
    public static SceneObject Build()
    {
        var root = new SceneObject("AudioManager");
        var music = root.AddComponent<AudioSource>();
        music.Loop = true;
        // The first scene is booted, not changed to, so its theme starts with the source.
        music.Clip = GameClips.ByName(ClipNames.MainTheme);
        music.PlayOnCreate = true;
        SceneObject.Create("EffectAudio", root.Transform).AddComponent<AudioSource>();
        var manager = root.AddComponent<AudioManager>();
        manager.audioInfosList = AudioTable.Create();
        return root;
    }
}
