namespace TacticStrike.Engine;

/// <summary>Receives a click: the pointer went down and came up on its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
