using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Menu;

/// <summary>
/// The main menu played headless by a player who taps its buttons. What the test puts in the save is written in a
/// run of its own before the game starts, so the dogs' data assets read their adoptions from it as they load.
/// </summary>
internal sealed class MenuPlay : IDisposable
{
    private readonly string _folder;
    private readonly BuildList _scenes;

    private MenuPlay(GameRun run, string folder, BuildList scenes)
    {
        Run = run;
        _folder = folder;
        _scenes = scenes;
    }

    public GameRun Run { get; private set; }

    public HeadlessHost Host => Run.Host;

    public static MenuPlay Open(Action? save = null, BuildList? scenes = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "pawcel-menu-" + Guid.NewGuid().ToString("N"));
        scenes ??= GameScenes.Create();
        if (save is not null)
        {
            using (new GameRun(scenes, folder))
                save();
        }
        var run = new GameRun(scenes, folder);
        run.Load(GameScenes.MainMenu);
        return new MenuPlay(run, folder, scenes);
    }

    /// <summary>Quits the game and starts it again at the menu, over the same save.</summary>
    public void Restart()
    {
        Run.Dispose();
        Run = new GameRun(_scenes, _folder);
        Run.Load(GameScenes.MainMenu);
    }

    /// <summary>A fresh install whose player has been through the tutorial, with these values saved.</summary>
    public static MenuPlay AfterTutorial(Action? save = null) => Open(() =>
    {
        DataManager.SaveData("Tutorial", true);
        save?.Invoke();
    });

    /// <summary>The object at the end of the path: the first segment anywhere in the scene, each next one below the last.</summary>
    public SceneObject Find(params string[] path)
    {
        var found = Host.Find(path[0]) ?? throw new InvalidOperationException($"No '{path[0]}' in the scene.");
        for (int i = 1; i < path.Length; i++)
            found = Below(found, path[i]) ?? throw new InvalidOperationException($"No '{path[i]}' below '{path[i - 1]}'.");
        return found;
    }

    public string Text(params string[] path) => Find(path).GetComponent<Text>()!.Content;

    public void Click(params string[] path) => Host.Click(Find(path).GetComponent<Button>()!);

    public bool Shown(params string[] path) => Find(path).ActiveInHierarchy;

    public string Coins => Text("Coins Balance");

    public string Stars => Text("Stars Balance");

    public string Diamonds => Text("Diamonds Balance");

    public string Stock(string item) => Text("Item " + item, "Amount");

    public void Buy(string item) => Click("Item " + item, "Buy");

    public Sprite? LevelPicture(int level) => Find("Level Button " + level).GetComponent<Image>()!.Sprite;

    public LevelSelection Level(int level) => Find("Level Button " + level).GetComponent<LevelSelection>()!;

    public void Dispose()
    {
        Run.Dispose();
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    private static SceneObject? Below(SceneObject parent, string name)
    {
        for (int i = 0; i < parent.Transform.ChildCount; i++)
        {
            var child = parent.Transform.GetChild(i).SceneObject;
            if (child.Name == name)
                return child;
            var found = Below(child, name);
            if (found is not null)
                return found;
        }
        return null;
    }
}
