using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Ends the run with a win: raises <see cref="OnWinGame"/>, shows the win panels and pauses.</summary>
public class WinCondition : Component
{
    public SceneObject? panelGameOver;
    public SceneObject? winPanel;
    public event Action? OnWinGame;

    /// <summary>The level was won; a loss can no longer end it.</summary>
    public bool hasWon { get; private set; }

    protected override void Awake() => ServiceLocator.Register(this);

    /// <summary>Refused while a loss stands; a repeated win raises the event and shows the panels again.</summary>
    public void OnWin()
    {
        if (ServiceLocator.Resolve<LoseCondition>().hasLost)
            return;
        hasWon = true;
        OnWinGame?.Invoke();
        panelGameOver?.SetActive(true);
        winPanel?.SetActive(true);
        // As a pause of the player's: a win raised during the best friend's slide stays paused after it.
        GameManager.Instance!.PauseGame();
    }
}
