using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Switches the level's muzzle between several aim-beam start points, one shown at a time; a control calls it.</summary>
public sealed class ChangeAttackPlace : Component
{
    public SceneObject[] infraredBeam = Array.Empty<SceneObject>();
    public int index;

    protected override void OnStart() => index = 0;

    public void ChangeBeamSource()
    {
        if (infraredBeam.Length == 0 || index >= infraredBeam.Length) return;
        infraredBeam[index].SetActive(false);
        index = (index + 1) % infraredBeam.Length;
        infraredBeam[index].SetActive(true);
    }
}
