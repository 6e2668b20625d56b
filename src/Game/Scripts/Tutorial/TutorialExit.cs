using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// The tutorial scene's way out: once the tutorial is finished in it, what the player earned there joins the
/// balances, as a won level's button adds a level's, and <see cref="nextScene"/> opens. A scene opened after the
/// tutorial was finished stays: it is then played as a plain level.
/// </summary>
public class TutorialExit : Component
{
    public string nextScene = "";
    private bool isDone;

    protected override void Start() => isDone = GameManager.Instance!.hasFinishTutorial;

    protected override void Update()
    {
        if (isDone || !GameManager.Instance!.hasFinishTutorial)
            return;
        isDone = true;
        ServiceLocator.Resolve<EconomicManager>().SaveEconomic();
        SceneManager.LoadScene(nextScene);
    }
}
