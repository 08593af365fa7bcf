namespace TacticStrike.Game;

/// <summary>The shop page of an item.</summary>
public enum CategoriesType
{
    TacticWeapon = 0,
    DisposableItem = 1,
}
