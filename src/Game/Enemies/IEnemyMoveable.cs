/*
 * Movement contract whose times and speeds pace the idle, walk and escape states.
 */
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Movement flags, speeds and turning of an enemy.</summary>
public interface IEnemyMoveable
{
    RigidBody? RB { get; }
    bool IsWalkLeftFirst { get; set; }
    bool IsFacingRight { get; set; }
    /// <summary>
    /// While true, the vigilant state doesn't count its time, so it never starts an escape.
    /// </summary>
    bool IfNotEscape { get; set; }
    bool IfInLight { get; set; }
    float IdleTime { get; set; }
    float WalkTime { get; set; }
    float WalkSpeed { get; set; }
    float RunSpeed { get; set; }
    void MoveEnemy(Vector2 velocity);
    void CheckForLeftOrRightFacing(Vector2 velocity);
}
