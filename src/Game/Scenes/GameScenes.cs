using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>The game's scenes in build order: the main menu, the tutorial, then the street levels.</summary>
public static class GameScenes
{
    public const string MainMenu = "MainMenu";
    public const string Tutorial = "Tutorial";

    public static BuildList Create()
    {
        var scenes = new BuildList { RegisterAssets = RegisterAssets };
        scenes.Add(MainMenu, MainMenuScene.Build);
        scenes.Add(Tutorial, scene => TutorialSceneBuilder.Build(scene, LevelLayouts.Tutorial));
        foreach (var layout in LevelLayouts.All)
            scenes.Add(layout.SceneName, scene => LevelSceneBuilder.Build(scene, layout));
        return scenes;
    }

    /// <summary>Every data asset of the game: the dogs and the ad placements.</summary>
    public static void RegisterAssets(AssetRegistry registry)
    {
        StrayDogs.Register(registry);
        AdPlacements.Register(registry);
    }
}
