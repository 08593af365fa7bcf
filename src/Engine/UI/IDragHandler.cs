namespace TacticStrike.Engine;

/// <summary>Receives every move of the pointer during a drag that began on its object.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
