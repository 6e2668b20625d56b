using System.Collections;
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>A thrown ball: it flies to its target and, landed, sends the nearest dogs in view running to it.</summary>
public class Ball : Component, IResettable
{
    // Squared distance under which the ball counts as landed.
    private const float Landed = 9.99999944e-11f;
    private const string IdleState = "Idle";
    private static readonly Wait FlightStep = Wait.Seconds(0.01f);

    private Animator? anim;
    public int amountToPet;
    public float speed;
    private Vector3 dirToMove;
    private DogController?[] dogsToPet = Array.Empty<DogController?>();

    protected override void Awake() => anim = GetComponentInChildren<Animator>();

    protected override void Start() => ServiceLocator.Resolve<ResetManager>().OnLogicReset += OnReset;

    protected override void OnDisable() => ServiceLocator.Resolve<ResetManager>().OnLogicReset -= OnReset;

    public void OnThrow(Vector3 dir)
    {
        dirToMove = dir;
        StartSequence(ThrowAnimation());
    }

    /// <summary>The nearest dog and the next nearest (every later entry) run to the ball and pet themselves there.</summary>
    public void PetNearDogs()
    {
        dogsToPet = DogManager.Instance!.GetNumberOfDogs(amountToPet, Transform);
        for (int i = 0; i < dogsToPet.Length; i++)
        {
            var dog = dogsToPet[i];
            if (dog is null)
                break;
            if (!CanChase(dog))
                continue;
            dog.chasingBall = true;
            dog.chasePoint = Transform.Position;
            if (dog.attackState is not Attack)
                continue;
            dog.StopAllSequences();
            dog.dogFSM!.ChangeState(dog.chaseState!);
            // Leaving the attack points the dog at the player again.
            dog.chasePoint = Transform.Position;
        }
    }

    /// <summary>The logic reset hides the ball for good; a flight under way ends without landing.</summary>
    public void OnReset()
    {
        StopAllSequences();
        SceneObject.SetActive(false);
    }

    // A dog of a delivery group not shown yet is out of play, as is one shown this very frame, before its start step.
    // The boss never runs after a ball.
    private static bool CanChase(DogController dog) =>
        dog is not BossController && !dog.hasPetted && dog.SceneObject.ActiveInHierarchy && dog.dogFSM?.currentState is not null;

    private IEnumerator ThrowAnimation()
    {
        SceneObject.SetActive(true);
        while (Vector3.DistanceSquared(Transform.Position, dirToMove) >= Landed)
        {
            var target = VectorMath.Flat(dirToMove);
            Transform.Position = VectorMath.MoveTowards(VectorMath.Flat(Transform.Position), target, speed * Time.DeltaTime);
            yield return FlightStep;
        }
        anim?.Play(IdleState);
        PetNearDogs();
    }
}
