using System.Collections;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The petted dog shows its heart, barks and turns happy a second later; it stays so until a reset.</summary>
public class Petted : State
{
    public Petted(DogController dogController, DogAnimation dogAnim, DogFSM dogFSM) : base(dogController, dogAnim, dogFSM)
    {
    }

    public override void OnEnter()
    {
        // Set at once, so the tap that pets the dog already counts toward adopting it.
        dogController.hasPetted = true;
        dogController.hearthVisual?.SetActive(true);
        SoundManager.Instance!.PlayOnceRandom(DogManager.Instance!.dogsBarks);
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
        dogController.StopAllSequences();
        dogController.hasPetted = false;
        dogController.hearthVisual?.SetActive(false);
        dogFSM.ChangeState(dogController.idleState!);
        dogController.Transform.Position = dogController.startPos;
    }

    private IEnumerator EntryPettedState()
    {
        dogAnim.ChangeAnimationState(dogAnim.DOG_IDLE_1);
        yield return Wait.Seconds(1f);
        dogAnim.ChangeAnimationState(dogAnim.DOG_PETTED);
    }
}
