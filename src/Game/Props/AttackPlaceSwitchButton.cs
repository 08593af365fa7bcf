using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The control a level binds to its muzzle switch: a click on it moves the muzzle to the next start point.</summary>
public sealed class AttackPlaceSwitchButton : Component, IPointerClickHandler
{
    public ChangeAttackPlace? changeAttackPlace;

    public void OnPointerClick(PointerEventData eventData) => changeAttackPlace?.ChangeBeamSource();
}
