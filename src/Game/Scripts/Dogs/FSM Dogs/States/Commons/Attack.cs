namespace Pawcel.Game;

/// <summary>The dog's bite; its reset puts the dog back idle at its start point.</summary>
public class Attack : State
{
    public Attack(DogController dogController, DogAnimation dogAnim, DogFSM dogFSM) : base(dogController, dogAnim, dogFSM)
    {
    }

    public override void OnEnter()
    {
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
        dogFSM.ChangeState(dogController.idleState!);
        dogController.Transform.Position = dogController.startPos;
    }
}
