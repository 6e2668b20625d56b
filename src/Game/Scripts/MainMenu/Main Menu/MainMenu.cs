using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game;

/// <summary>The menu's way into the other scenes; the first play goes to the tutorial.</summary>
public class MainMenu : Component
{
    public static MainMenu? Instance { get; private set; }

    protected override void Awake()
    {
        if (!Alive(Instance))
            Instance = this;
    }

    /// <summary>Loads the tutorial scene of that name while the tutorial is unfinished; afterwards it does nothing.</summary>
    public void LoadTutorial(string index)
    {
        if (!DataManager.LoadData<bool>("Tutorial"))
            ChangeScene(index);
    }

    public void ChangeScene(string index) => SceneManager.LoadScene(index);

    public void ChangeScene(int index) => SceneManager.LoadScene(index);
}
