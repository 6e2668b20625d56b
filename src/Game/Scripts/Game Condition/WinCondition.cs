using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Ends the run with a win: raises <see cref="OnWinGame"/>, shows the win panels and pauses.</summary>
public class WinCondition : Component
{
    public SceneObject? panelGameOver;
    public SceneObject? winPanel;
    public event Action? OnWinGame;

    protected override void Awake() => ServiceLocator.Register(this);

    public void OnWin()
    {
        OnWinGame?.Invoke();
        panelGameOver?.SetActive(true);
        winPanel?.SetActive(true);
        GameManager.Instance!.isPause = true;
    }
}
