namespace Pawcel.Game;

/// <summary>A dog's state machine. Changing to the current state runs its exit and entry again.</summary>
public class DogFSM
{
    public State? currentState;

    public void Initialize(State startingState)
    {
        currentState = startingState;
        startingState.OnEnter();
    }

    public void ChangeState(State newState)
    {
        currentState!.OnExit();
        currentState = newState;
        newState.OnEnter();
    }
}
