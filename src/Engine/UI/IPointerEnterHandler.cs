namespace TacticStrike.Engine;

/// <summary>Receives the pointer coming over its object or one of its children (also while a button is held).</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
