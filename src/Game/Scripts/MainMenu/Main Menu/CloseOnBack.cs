using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Back closes the open menu panel that this sits on, through its close button, as a tap on it would.</summary>
public class CloseOnBack : Component
{
    public Button? closeButton;

    protected override bool OnBack()
    {
        closeButton!.Click();
        return true;
    }
}
