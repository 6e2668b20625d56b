using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// Keeps the level's pause button off while a tutorial card is up: the card has paused the game itself, and a pause
/// card opened then would sit under it, where the card's hand points at the pause card's "Menu".
/// </summary>
public class TutorialPauseGate : Component
{
    public Button? pauseButton;

    protected override void Update()
    {
        var tutorial = TutorialGate.Unfinished();
        bool free = tutorial is null || tutorial.currentStep == TutorialSteps.NONE;
        if (pauseButton!.Interactable != free)
            pauseButton.Interactable = free;
    }
}
