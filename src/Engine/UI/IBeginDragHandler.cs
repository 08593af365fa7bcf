namespace TacticStrike.Engine;

/// <summary>Receives the start of a drag: the pointer moved past the threshold while held after going down on its object.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
