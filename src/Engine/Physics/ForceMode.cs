namespace TacticStrike.Engine;

/// <summary>How <see cref="RigidBody.AddForce"/> and <see cref="RigidBody.AddTorque"/> apply their amount.</summary>
public enum ForceMode
{
    /// <summary>A force (newtons) acting over the coming physics step.</summary>
    Force,

    /// <summary>An impulse (newton seconds) that changes the velocity at once.</summary>
    Impulse,
}
