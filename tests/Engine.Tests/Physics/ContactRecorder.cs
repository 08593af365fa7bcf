/*
 * Turns the contact callbacks of one object into a list of strings that tests compare in order.
 * The list is not cleared here, so it covers the component's whole life.
 */
namespace TacticStrike.Engine.Tests.Physics;

/// <summary>Writes every contact callback it gets as "begin:other", "end:other" or "hit:other".</summary>
internal sealed class ContactRecorder : Component
{
    public List<string> Calls { get; } = new();

    public Collision? LastCollisionCopy { get; private set; }

    public System.Numerics.Vector2 LastNormal { get; private set; }

    protected internal override void OnTriggerBegin(Collider other) => Calls.Add("begin:" + other.Name);

    protected internal override void OnTriggerEnd(Collider other) => Calls.Add("end:" + other.Name);

    protected internal override void OnCollisionBegin(Collision collision)
    {
        Calls.Add("hit:" + collision.Collider.Name);
        // Overwritten by each new hit, so it belongs to the latest "hit:" entry.
        LastNormal = collision.Normal;
    }
}
