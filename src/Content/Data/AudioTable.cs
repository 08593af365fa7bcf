using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The audio manager's clip list: every name the game plays, with each clip's own volume.</summary>
public static class AudioTable
{
    public static List<AudioManager.AudioInfo> Create()
    {
        var rows = GameClips.Table();
        var list = new List<AudioManager.AudioInfo>(rows.Count);
        foreach (var row in rows)
            list.Add(new AudioManager.AudioInfo { audioClipName = row.Name, audioClip = row.Clip, volume = row.Volume });
        return list;
    }
}
