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

    // A hold of the pause by the game itself (the best friend's slide) gives back, at its end, the pause that was in
    // force before it or that the player pressed meanwhile.
    private bool isPauseHeld;
    private bool pauseAfterHold;

    protected override void Awake()
    {
        if (!Alive(Instance))
            Instance = this;
        Time.TargetFrameRate = 60;
        hasFinishTutorial = DataManager.LoadData<bool>("Tutorial");
        player = World.FindObjectOfType<PlayerController>();
    }

    public bool GameRunning() => !isPause && player!.health > 0;

    public void PauseGame()
    {
        isPause = true;
        pauseAfterHold = true;
    }

    /// <summary>The player's resume; a hold under way keeps the game paused until it ends.</summary>
    public void UnpauseGame()
    {
        pauseAfterHold = false;
        isPause = isPauseHeld;
    }

    public void HoldPause()
    {
        pauseAfterHold = isPause;
        isPauseHeld = true;
        isPause = true;
    }

    public void ReleasePause()
    {
        isPauseHeld = false;
        isPause = pauseAfterHold;
    }

    public void LoadScene(int index) => SceneManager.LoadScene(index);
}
