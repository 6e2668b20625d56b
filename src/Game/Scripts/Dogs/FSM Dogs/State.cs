namespace Pawcel.Game;

/// <summary>One state of a dog's machine. States run their timed sequences on the dog, so stopping the dog's stops theirs.</summary>
public abstract class State : IResettable
{
    protected readonly DogController dogController;
    protected readonly DogAnimation dogAnim;
    protected readonly DogFSM dogFSM;

    protected State(DogController dogController, DogAnimation dogAnim, DogFSM dogFSM)
    {
        this.dogController = dogController;
        this.dogAnim = dogAnim;
        this.dogFSM = dogFSM;
    }

    public abstract void OnEnter();

    public abstract void OnUpdate();

    public abstract void OnExit();

    public abstract void OnReset();
}
