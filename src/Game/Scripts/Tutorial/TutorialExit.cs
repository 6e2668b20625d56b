using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// The tutorial scene's way out, wired to the tutorial's finish: what the player earned there joins the balances, as a
/// won level's button adds a level's, and <see cref="nextScene"/> opens in the next frame, once the finished tutorial
/// has been seen. A scene opened after the tutorial was finished stays: it is then played as a plain level.
/// </summary>
public class TutorialExit : Component
{
    public string nextScene = "";
    private bool isLeaving;

    public void Leave()
    {
        ServiceLocator.Resolve<EconomicManager>().SaveEconomic();
        isLeaving = true;
    }

    protected override void Update()
    {
        if (isLeaving)
            SceneManager.LoadScene(nextScene);
    }
}
