/*
 * Fills the given scene with a camera, a scene loader and a canvas holding the title, the subtitle
 * and one button per entry of the level list, each wired to load its level's scene through that
 * loader.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The title screen: the game's name and a button per level.</summary>
public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        scene.Create("Main Camera").AddComponent<Camera>().Background = Color.Hex(0x9CD2F3);
        var loader = scene.Create("SceneLoader").AddComponent<SceneLoader>();

        var canvas = UiKit.Canvas(scene, "Menu", 0);
        var top = new Vector2(0.5f, 0);
        UiKit.Label(scene, canvas.Transform, "Title", "Pawcel", top, new Vector2(0, 230), new Vector2(1400, 220), 190, UiKit.Ink);
        UiKit.Label(scene, canvas.Transform, "Subtitle", "Entregue as encomendas e faça amigos de quatro patas", top, new Vector2(0, 390), new Vector2(1600, 80), 52, UiKit.Ink);

        var levels = LevelLayouts.All;
        float spacing = 400;
        // Centres the row on the anchor: with three levels it starts at -400 and the buttons land
        // at -400, 0 and 400; a single level lands at 0.
        float first = -(levels.Count - 1) * spacing / 2;
        for (int i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            var button = UiKit.Button(scene, canvas.Transform, "Level Button " + level.Number, "Fase " + level.Number,
                top, new Vector2(first + i * spacing, 680), new Vector2(340, 140), UiKit.Go);
            button.OnClick.AddPersistentCall(loader, nameof(SceneLoader.Load), level.SceneName);
        }
    }
}
