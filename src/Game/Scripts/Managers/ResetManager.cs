using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Raises the level's reset chain: the player, then the dogs, then the level's logic.</summary>
public class ResetManager : Component
{
    public event Action? OnPlayerReset;
    public event Action? OnDogReset;
    public event Action? OnLogicReset;

    protected override void Awake() => ServiceLocator.Register(this);

    public void ChangeResetState(ResetState newState)
    {
        switch (newState)
        {
            case ResetState.PlayerReset:
                HandlePlayerReset();
                break;
            case ResetState.DogReset:
                HandleDogReset();
                break;
            case ResetState.LogicReset:
                HandleLogicReset();
                break;
        }
    }

    public void ResetGame() => HandlePlayerReset();

    private void HandlePlayerReset()
    {
        Raise(OnPlayerReset, nameof(OnPlayerReset));
        HandleDogReset();
    }

    private void HandleDogReset()
    {
        Raise(OnDogReset, nameof(OnDogReset));
        HandleLogicReset();
    }

    private void HandleLogicReset() => Raise(OnLogicReset, nameof(OnLogicReset));

    // One broken handler must not leave the rest of the level half reset, so each runs on its own.
    private static void Raise(Action? handlers, string eventName)
    {
        if (handlers is null)
            return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action)handler).Invoke();
            }
            catch (Exception e)
            {
                Log.Error($"Exception in {eventName} handler {handler.Method.Name}: {e}", handler.Target);
            }
        }
    }
}
