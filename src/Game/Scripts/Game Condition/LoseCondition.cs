using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Ends the run at health 0; the logic reset undoes exactly what the loss did.</summary>
public class LoseCondition : Component, IResettable
{
    public SceneObject? panelGameOver;
    public SceneObject? losePanel;
    public event Action? OnGameOver;

    /// <summary>A loss stands, from the loss until the logic reset resumes the run; no win is raised meanwhile.</summary>
    public bool hasLost { get; private set; }

    protected override void Awake() => ServiceLocator.Register(this);

    protected override void Start() => ServiceLocator.Resolve<ResetManager>().OnLogicReset += OnReset;

    protected override void OnDisable() => ServiceLocator.Resolve<ResetManager>().OnLogicReset -= OnReset;

    /// <summary>Refused once the level is won; a repeated loss raises the event and shows the panels again.</summary>
    public void OnLose()
    {
        if (ServiceLocator.Resolve<WinCondition>().hasWon)
            return;
        hasLost = true;
        OnGameOver?.Invoke();
        panelGameOver?.SetActive(true);
        losePanel?.SetActive(true);
        GameManager.Instance!.isPause = true;
    }

    public void OnReset()
    {
        hasLost = false;
        panelGameOver?.SetActive(false);
        losePanel?.SetActive(false);
        GameManager.Instance!.isPause = false;
    }
}
