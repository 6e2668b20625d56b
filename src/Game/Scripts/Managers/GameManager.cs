using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game;

/// <summary>The level's pause flag, tutorial flag and player, and the test of whether the game runs.</summary>
public class GameManager : Component
{
    public static GameManager? Instance { get; private set; }

    public bool isPause;
    public bool hasFinishTutorial;
    public PlayerController? player;

    protected override void Awake()
    {
        if (!Alive(Instance))
            Instance = this;
        Time.TargetFrameRate = 60;
        hasFinishTutorial = DataManager.LoadData<bool>("Tutorial");
        player = World.FindObjectOfType<PlayerController>();
    }

    public bool GameRunning() => !isPause && player!.health > 0;

    public void PauseGame() => isPause = true;

    public void UnpauseGame() => isPause = false;

    public void LoadScene(int index) => SceneManager.LoadScene(index);
}
