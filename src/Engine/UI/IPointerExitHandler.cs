namespace TacticStrike.Engine;

/// <summary>Receives the pointer leaving its object and its children, or the hovered object being hidden.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
