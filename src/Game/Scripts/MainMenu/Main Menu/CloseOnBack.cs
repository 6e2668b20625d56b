using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// Back closes the open menu panel that this sits on through its close button, as a tap on it would; a panel opened
/// over it covers that button, and takes back itself.
/// </summary>
public class CloseOnBack : Component
{
    public Button? closeButton;

    protected override bool OnBack()
    {
        if (!closeButton!.ReachedByTap)
            return false;
        closeButton.Click();
        return true;
    }
}
