using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Ends the run at health 0; the logic reset undoes exactly what the loss did.</summary>
public class LoseCondition : Component, IResettable
{
    public SceneObject? panelGameOver;
    public SceneObject? losePanel;
    public event Action? OnGameOver;

    protected override void Awake() => ServiceLocator.Register(this);

    protected override void Start() => ServiceLocator.Resolve<ResetManager>().OnLogicReset += OnReset;

    protected override void OnDisable() => ServiceLocator.Resolve<ResetManager>().OnLogicReset -= OnReset;

    public void OnLose()
    {
        OnGameOver?.Invoke();
        panelGameOver?.SetActive(true);
        losePanel?.SetActive(true);
        GameManager.Instance!.isPause = true;
    }

    public void OnReset()
    {
        panelGameOver?.SetActive(false);
        losePanel?.SetActive(false);
        GameManager.Instance!.isPause = false;
    }
}
