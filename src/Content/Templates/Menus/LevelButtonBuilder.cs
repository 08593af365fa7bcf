using System.Globalization;
using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>A level's card: its number, its name, three star slots and the lock cover; and the dim slots that fill a group.</summary>
public static class LevelButtonBuilder
{
    public static readonly Vector2 Size = new(340, 300);
    private const float StarSide = 64;

    public static LevelButton Build(Transform group, LevelData level, Template briefing)
    {
        var image = MenuStyle.Rounded("Level" + level.levelIndex, group, Ui.Center, Vector2.Zero, Size, MenuStyle.Card);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = MenuStyle.CardTints;

        var card = image.SceneObject.AddComponent<LevelButton>();
        card.levelIndex = level.levelIndex;
        card.levelName = GameTexts.MissionTitle(level.levelIndex);
        card.button = button;
        card.levelDescriptionPrefab = briefing;

        var edge = Ui.Panel("Edge", image.Transform, Ui.Top, new Vector2(0, -6), new Vector2(Size.X - 40, 6), UiPalette.Accent.WithAlpha(0.8f));
        edge.RaycastTarget = false;
        var number = Ui.Label("Number", image.Transform, Ui.Top, new Vector2(0, -88), new Vector2(Size.X, 130),
            level.levelIndex.ToString("00", CultureInfo.InvariantCulture), 112, UiPalette.Accent);
        number.Bold = true;
        card.levelNameText = Ui.Label("Name", image.Transform, Ui.Center, new Vector2(0, -28), new Vector2(Size.X - 20, 70), "", MenuStyle.BodySize, UiPalette.Text);
        card.levelStarsGet = StarSlots(image.Transform);
        card.lockPage = LockCover(image.Transform);
        return card;
    }

    /// <summary>A dim, empty slot where a level will come.</summary>
    public static void Placeholder(Transform group, int slot)
    {
        var image = MenuStyle.Rounded("Empty" + slot, group, Ui.Center, Vector2.Zero, Size, MenuStyle.Card.WithAlpha(0.45f));
        image.RaycastTarget = false;
        // An empty slot says why it is empty rather than looking like a card that failed to draw.
        var label = Ui.Label("ComingSoon", image.Transform, Ui.Center, Vector2.Zero, Size, GameTexts.ComingSoon, 44, UiPalette.TextDim, TextAnchor.MiddleCenter);
        label.RaycastTarget = false;
    }

    /// <summary>Three dark stars, each holding its lit star as its first child (hidden until earned).</summary>
    private static Transform StarSlots(Transform card)
    {
        var row = Ui.Rect("Stars", card, Ui.Center, new Vector2(0, -98), new Vector2(3 * StarSide + 40, StarSide)).Transform;
        for (var k = 0; k < 3; k++)
        {
            var slot = StarIcon(row, "Star" + (k + 1), new Vector2((k - 1) * (StarSide + 20), 0), SpriteNames.StarUnlit, UiPalette.StarDark);
            StarIcon(slot.Transform, "Lit", Vector2.Zero, SpriteNames.StarLit, UiPalette.StarLit).SetActive(false);
        }

        return row;
    }

    private static SceneObject StarIcon(Transform parent, string name, Vector2 position, string sprite, Color color) =>
        MenuStyle.Icon(name, parent, Ui.Center, position, new Vector2(StarSide, StarSide), sprite, "★", color);

    /// <summary>Dims the card (its number stays faintly readable) and shows the lock where the stars are.</summary>
    private static SceneObject LockCover(Transform card)
    {
        var cover = MenuStyle.Rounded("Lock", card, Ui.Center, Vector2.Zero, Size, MenuStyle.Lock);
        cover.RaycastTarget = false;
        // The band is opaque so the name under it does not show through beside the lock.
        var strip = Ui.Panel("Strip", cover.Transform, Ui.Center, new Vector2(0, -70), new Vector2(Size.X, 150), MenuStyle.Inset.WithAlpha(1f));
        strip.RaycastTarget = false;
        if (MenuStyle.SpriteOf(SpriteNames.Lock) != null)
            MenuStyle.Icon("Icon", strip.Transform, Ui.Center, Vector2.Zero, new Vector2(90, 90), SpriteNames.Lock, "", UiPalette.TextDim);
        else
            Ui.Label("Caption", strip.Transform, Ui.Center, Vector2.Zero, new Vector2(Size.X - 20, 80), GameTexts.NotUnlocked, MenuStyle.BodySize, UiPalette.TextDim);
        return cover.SceneObject;
    }
}
