namespace TacticStrike.Engine;

/// <summary>Receives the end of a drag over its object (or a child without a handler of its own).</summary>
public interface IDropHandler
{
    void OnDrop(PointerEventData eventData);
}
