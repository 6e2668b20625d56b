namespace Pawcel.Engine;

/// <summary>A target for wired buttons that leave for another scene, through the <see cref="Entrance"/> set on it.</summary>
public sealed class SceneLoader : Component
{
    /// <summary>Which screen of the next scene to open at; empty for its usual start.</summary>
    public string Entrance { get; set; } = "";

    public void Load(int buildIndex) => SceneManager.LoadScene(buildIndex, Entrance);

    public void Load(string name) => SceneManager.LoadScene(name, Entrance);
}
