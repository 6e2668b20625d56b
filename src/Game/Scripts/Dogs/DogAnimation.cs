/*
 * Stands between a dog's code and its Animator: the creation step finds the Animator and claims a
 * draw order for the dog's picture, and later calls switch animations by name.
 */
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Plays a dog's named animation states, passing a name on only when it changes.</summary>
public class DogAnimation : Component
{
    private Animator? animator;
    private string? currentState;

    public string DOG_IDLE_1 = "cheirandoChaoInicio";
    public string DOG_IDLE_2 = "dormindoInicio";
    public string DOG_PETTED = "felizInicio";
    public string DOG_ALERT = "rosnandoInicio";
    public string DOG_RUNNING = "correndo";
    public string DOG_ATTACK = "ataque";
    public string DOG_RUNNING_ATTACK = "ataqueCorrendo";
    public string DOG_ROAR = "latindoParado";
    public string DOG_RUNNING_ROAR = "latindoCorrendo";

    public string? CurrentState => currentState;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        DogSpawnerReviewed.SetLayerDog(GetComponent<SpriteRenderer>()!);
    }

    public void ChangeAnimationState(string newState)
    {
        // The remembered name starts as null, so the first request gets through. Asking again for
        // the current animation does not restart it, even if it has ended.
        if (newState == currentState)
            return;
        animator!.Play(newState);
        currentState = newState;
    }
}
