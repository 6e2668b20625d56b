/*
 * Callers pass one of the state names held here to ChangeAnimationState, which plays it on the
 * Animator found in Awake.
 */
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Plays the player's named animation states, passing a name on only when it changes.</summary>
public class PlayerAnimation : Component
{
    private Animator? animator;
    private string? currentState;

    public string PLAYER_IDLE = "player-idle";
    public string PLAYER_DELIVERY = "player-delivering";
    public string PLAYER_RUN = "player-anim";
    public string PLAYER_RUNFEAR = "player-fear-3";
    public string PLAYER_FEAR = "player-full-fear";
    public string PLAYER_DAMAGE = "player-damage";

    protected override void Awake() => animator = GetComponent<Animator>();

    public void ChangeAnimationState(string newState)
    {
        // PlayerMovement asks for a state on nearly every running frame, so without this test Play
        // would be called again each time.
        if (newState == currentState)
            return;
        animator!.Play(newState);
        currentState = newState;
    }
}
