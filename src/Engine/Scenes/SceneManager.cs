namespace Pawcel.Engine;

/// <summary>Scene loading for game code: the load happens at the end of the current frame.</summary>
public static class SceneManager
{
    public static Scene? ActiveScene => Runtime.Current.ActiveScene;

    public static int SceneCount => Runtime.Current.BuildList.Count;

    /// <summary>Loads the scene; a non-empty <paramref name="entrance"/> tells it which of its screens to open at.</summary>
    public static void LoadScene(int buildIndex, string entrance = "")
    {
        var runtime = Runtime.Current;
        if (runtime.BuildList.Get(buildIndex) is null)
        {
            Log.Error($"Scene {buildIndex} is not in the build list.");
            return;
        }
        runtime.RequestLoad(buildIndex, entrance);
    }

    public static void LoadScene(string name, string entrance = "")
    {
        var runtime = Runtime.Current;
        int index = runtime.BuildList.IndexOf(name);
        if (index < 0)
        {
            Log.Error($"Scene '{name}' is not in the build list.");
            return;
        }
        runtime.RequestLoad(index, entrance);
    }
}
