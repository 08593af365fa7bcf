using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>One weapon of the loadout panel: count, icon, name, cost, and the lock cover of a weapon not unlocked yet.</summary>
public static class LoadoutItemTemplate
{
    public const string Path = "Prefab/TacticsItemSelectButton";
    public static readonly Vector2 Size = new(290, 300);

    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(Path, Build);

    private static SceneObject Build()
    {
        var image = MenuStyle.Rounded("TacticsItem", null, Ui.Center, Vector2.Zero, Size, MenuStyle.Card);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = MenuStyle.CardTints;
        var item = image.SceneObject.AddComponent<TacticsItemSelectButton>();
        item.button = button;
        item.selectColor = MenuStyle.CardChosen;

        // The count comes first: the button takes the first label among its descendants as its count.
        var count = Ui.Label("Count", image.Transform, Ui.TopRight, new Vector2(-60, -45), new Vector2(100, 80), "", 64, UiPalette.Accent, TextAnchor.MiddleRight);
        count.Bold = true;
        item.countLabel = count;

        item.itemImage = Ui.Panel("Icon", image.Transform, Ui.Top, new Vector2(0, -100), new Vector2(250, 120), Color.White);
        item.itemImage.PreserveAspect = true;
        item.itemImage.RaycastTarget = false;
        item.nameLabel = Ui.Label("Name", image.Transform, Ui.Center, new Vector2(0, -40), new Vector2(Size.X - 20, 64), "", 44, UiPalette.Text);
        item.nameLabel.Bold = true;
        item.costLabel = Ui.Label("Cost", image.Transform, Ui.Center, new Vector2(0, -105), new Vector2(Size.X - 20, 56), "", 36, UiPalette.TextDim);

        // The cover dims the weapon (name still readable) and puts the way to get it over the cost.
        var cover = MenuStyle.Rounded("Lock", image.Transform, Ui.Center, Vector2.Zero, Size, MenuStyle.Lock);
        cover.RaycastTarget = false;
        MenuStyle.Icon("LockIcon", cover.Transform, Ui.Top, new Vector2(0, -100), new Vector2(90, 90), SpriteNames.Lock, "", UiPalette.TextDim);
        var strip = Ui.Panel("Strip", cover.Transform, Ui.Center, new Vector2(0, -105), new Vector2(Size.X, 60), MenuStyle.Inset);
        strip.RaycastTarget = false;
        Ui.Label("Caption", strip.Transform, Ui.Center, Vector2.Zero, new Vector2(Size.X - 20, 56), GameTexts.UnlockInShop, 36, UiPalette.Accent);
        item.lockImage = cover;
        return image.SceneObject;
    }
}
