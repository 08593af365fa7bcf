namespace TacticStrike.Engine;

/// <summary>What changed between two colliders.</summary>
internal enum ContactEventKind
{
    TriggerBegin,
    TriggerEnd,
    CollisionBegin,
}
