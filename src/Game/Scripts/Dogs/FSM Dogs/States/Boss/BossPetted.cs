using System.Collections;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The end of the boss: it shows its heart, turns happy, and the level is won half a second later.</summary>
public class BossPetted : State
{
    public BossPetted(DogController dogController, DogAnimation dogAnim, DogFSM dogFSM) : base(dogController, dogAnim, dogFSM)
    {
    }

    /// <summary>Ends whatever the boss was doing: an intro, a roar or a bite stops at once.</summary>
    public override void OnEnter()
    {
        dogController.hasPetted = true;
        dogController.hearthVisual?.SetActive(true);
        dogController.CallCoroutine(EntryPettedState(), true);
    }

    public override void OnUpdate()
    {
    }

    public override void OnExit()
    {
    }

    public override void OnReset()
    {
    }

    /// <summary>
    /// The win is raised once, however often the boss is petted again. A loss that stands when the half second is up holds
    /// the win back until an extra life lifts it, so a petted boss still wins the level afterwards.
    /// </summary>
    public IEnumerator EntryPettedState()
    {
        dogAnim.ChangeAnimationState(dogAnim.DOG_PETTED);
        yield return Wait.Seconds(0.5f);
        var lose = ServiceLocator.Resolve<LoseCondition>();
        while (lose.hasLost)
            yield return null;
        var win = ServiceLocator.Resolve<WinCondition>();
        if (!win.hasWon)
            win.OnWin();
    }
}
