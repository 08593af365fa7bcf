namespace TacticStrike.Engine;

/// <summary>Receives the primary pointer going down on its object (or a child without a handler of its own), at the start of the frame.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
