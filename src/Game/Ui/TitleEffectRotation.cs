using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>A slowly turning decoration: its z angle grows by <see cref="rotateSpeed"/> degrees a second of game time (so it stops while paused).</summary>
public sealed class TitleEffectRotation : Component
{
    public float rotateSpeed = 20f;
    public float rotateX;
    public float rotateY;
    public float rotateZ;

    protected override void OnStart()
    {
        var angles = Transform.LocalEulerAngles;
        rotateX = angles.X;
        rotateY = angles.Y;
        rotateZ = angles.Z;
    }

    protected override void OnFrame()
    {
        // Kept within a turn, so a long run does not wear the angle's precision away.
        rotateZ = (rotateZ + GameTime.DeltaTime * rotateSpeed) % 360f;
        Transform.LocalEulerAngles = new Vector3(rotateX, rotateY, rotateZ);
    }
}
