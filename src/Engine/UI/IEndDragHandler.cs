namespace TacticStrike.Engine;

/// <summary>Receives the release that ends a drag that began on its object.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
