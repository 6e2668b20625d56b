/*
 * Builds the level selection window from MenuLevels.All, one column per level with a picture
 * button, a name and a price button. Each column has its own LevelSelection component, which holds
 * that level's data and sprites and receives both clicks: the picture loads the level, the price
 * unlocks it. The window is returned active, and MainMenuScene then sets whether it starts
 * visible.
 */
using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>The level selection: a button per level with its picture and name, and under it the star price that opens it.</summary>
public static class MenuLevelPanel
{
    private static readonly Vector2 Top = new(0.5f, 0);
    private static readonly Vector2 LeftMiddle = new(0, 0.5f);
    private const float Spacing = 320;

    public static MenuWindow Build(Scene scene, Transform parent)
    {
        var window = MenuWindow.Build(scene, parent, "Level Selection", "Escolha a fase", MenuWindow.FullSize);
        var levels = MenuLevels.All;
        // Centres the columns: five levels run from -640 to 640, and the 280-wide names then reach
        // 780, inside the card's half width of 860.
        float first = -(levels.Count - 1) * Spacing / 2;
        for (int i = 0; i < levels.Count; i++)
            BuildEntry(scene, window.Card, levels[i], first + i * Spacing);
        UiKit.Label(scene, window.Card, "Hint", "Entregue no horário para ganhar estrelas e toque no preço para abrir uma fase.",
            Top, new Vector2(0, 735), new Vector2(1600, 60), 40, UiKit.Ink);
        return window;
    }

    // A level not in the build list keeps its button, whose load is refused with an error line.
    private static void BuildEntry(Scene scene, Transform card, MenuLevel level, float x)
    {
        var button = UiKit.Picture(scene, card, "Level Button " + level.Number, LevelArt.Locked, Top, new Vector2(x, 320), new Vector2(250, 250));
        UiKit.Label(scene, card, "Level Name " + level.Number, "Fase " + level.Number, Top, new Vector2(x, 485), new Vector2(280, 70), 52, UiKit.Ink);

        var price = UiKit.Face(scene, card, "Level Price " + level.Number, Top, new Vector2(x, 595), new Vector2(220, 96), UiKit.Warm);
        UiKit.Icon(scene, price.Transform, "Star Icon", IconArt.Star, LeftMiddle, new Vector2(56, 0), 70);
        // The two number labels start empty and go to LevelSelection as a pair; this darker one is
        // shifted by 3 and 4 units from the white one.
        var highlight = UiKit.Label(scene, price.Transform, "Cost Highlight", "", LeftMiddle, new Vector2(148, 4), new Vector2(110, 80), 58, Color.Hex(0x8A3B12));
        var cost = UiKit.Label(scene, price.Transform, "Cost", "", LeftMiddle, new Vector2(145, 0), new Vector2(110, 80), 58, Color.White);

        var selection = button.SceneObject.AddComponent<LevelSelection>();
        // A new LevelData per column, so no two levels share their unlock state.
        selection.levelData = new LevelData { levelIndex = level.Number, hasLevelUnlock = level.OpenOnFirstRun };
        selection.starsRequired = level.StarsRequired;
        selection.btnSelectLevel = button;
        selection.txtCount = cost;
        selection.txtCountHighlight = highlight;
        selection.countObj = price.SceneObject;
        selection.lockLevelSprite = LevelArt.Locked;
        selection.unlockLevelSprite = LevelArt.Unlocked;
        selection.shadowLevelSprite = LevelArt.Shadow(level.Look);
        selection.pettedLevelSprite = LevelArt.Petted(level.Look);

        // LoadLevel gets the scene's position in the build list, which need not equal the level
        // number, so it is looked up by scene name while the menu is built.
        int buildIndex = Runtime.Current.BuildList.IndexOf(LevelLayout.SceneNameOf(level.Number));
        button.OnClick.AddPersistentCall(selection, nameof(LevelSelection.LoadLevel), buildIndex);
        price.OnClick.AddPersistentCall(selection, nameof(LevelSelection.UnlockLevel));
    }
}
