namespace Pawcel.Engine;

/// <summary>A target for wired buttons that leave for another scene.</summary>
public sealed class SceneLoader : Component
{
    public void Load(int buildIndex) => SceneManager.LoadScene(buildIndex);

    public void Load(string name) => SceneManager.LoadScene(name);
}
