using System.Collections;
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>A dog: its state machine, its facing, the taps that pet and adopt it, and its part in the dog reset.</summary>
public class DogController : Component, IResettable
{
    public DogAnimation? dogAnim { get; set; }
    public DogFSM? dogFSM { get; set; }
    public State? idleState { get; set; }
    public State? chaseState { get; set; }
    public State? attackState { get; set; }
    public State? pettedState { get; set; }
    public DogDataSO? dog;
    public Vector2 playerDistTrigger;
    public Vector3 startPos;
    public float normalSpeed;
    public float currentSpeed { get; set; }
    public Vector2 posChase;
    public bool facingRight;
    public bool chasingBall;
    public Vector3 chasePoint;
    public bool canAttack;
    public float timeToAttack;
    public float countToAttack { get; set; }
    public float distToAttack;
    public bool backFromAttack;
    public SceneObject? hearthVisual;
    public bool hasPetted;
    public int quantityToPet;
    protected int countPet;
    public int quantityToCollect;
    private int countCollect;

    protected override void Awake()
    {
        dogAnim = GetComponentInChildren<DogAnimation>();
        dogFSM = new DogFSM();
        idleState = new Idle(this, dogAnim!, dogFSM);
        chaseState = new Chase(this, dogAnim!, dogFSM);
        pettedState = new Petted(this, dogAnim!, dogFSM);
        attackState = new Attack(this, dogAnim!, dogFSM);
    }

    // Kept by derived dogs: one whose own creation step builds no states still gets a working machine here.
    protected sealed override void OnEnable()
    {
        dogFSM ??= new DogFSM();
        idleState ??= new Idle(this, dogAnim!, dogFSM);
        chaseState ??= new Chase(this, dogAnim!, dogFSM);
        pettedState ??= new Petted(this, dogAnim!, dogFSM);
        attackState ??= new Attack(this, dogAnim!, dogFSM);
        // A dog hidden and shown again (delivery groups) lost its reset handler when it was hidden.
        if (HasStarted)
            ServiceLocator.Resolve<ResetManager>().OnDogReset += OnReset;
    }

    protected override void Start()
    {
        ServiceLocator.Resolve<ResetManager>().OnDogReset += OnReset;
        facingRight = true;
        var position = Transform.Position;
        posChase = new Vector2(position.X, position.Y);
        startPos = position;
        currentSpeed = normalSpeed;
        timeToAttack = GameRandom.Range(2f, 5f);
        hearthVisual?.SetActive(false);
        dogFSM!.Initialize(idleState!);
    }

    protected override void Update()
    {
        var current = dogFSM!.currentState!;
        if (current != pettedState)
            CheckDirection();
        if (GameManager.Instance!.GameRunning())
            current.OnUpdate();
    }

    /// <summary>Taps count while paused too; the petting tap is also the first tap toward adopting.</summary>
    protected override void OnTap()
    {
        if (TutorialAllows(TutorialSteps.PET))
            countPet++;
        if (countPet >= quantityToPet && !hasPetted)
        {
            TutorialGate.MoveOn(TutorialSteps.PET, TutorialSteps.ADOPT);
            PetDog();
            // A dog adopted on an earlier visit takes no taps toward adopting, which would hold the adopt step for ever.
            if (dog!.hasDogAdopt)
                TutorialGate.MoveOn(TutorialSteps.ADOPT, TutorialSteps.NONE);
        }
        if (dog!.hasDogAdopt || !hasPetted)
            return;
        if (TutorialAllows(TutorialSteps.ADOPT))
            countCollect++;
        if (countCollect >= quantityToCollect)
        {
            TutorialGate.MoveOn(TutorialSteps.ADOPT, TutorialSteps.NONE);
            CollectDog();
        }
    }

    public virtual void PetDog()
    {
        countPet = quantityToPet;
        dogFSM!.ChangeState(pettedState!);
    }

    private void CollectDog()
    {
        StopAllSequences();
        dogAnim!.ChangeAnimationState(dogAnim.DOG_IDLE_2);
        dog!.AdoptDog();
        Gallery.AddDogCollection(dog);
    }

    /// <summary>The dog reset: back to idle at the start point; a dog left behind the player comes back petted.</summary>
    public virtual void OnReset()
    {
        backFromAttack = false;
        dogAnim!.ChangeAnimationState(dogAnim.DOG_IDLE_1);
        countPet = 0;
        dogFSM!.currentState!.OnReset();
        hearthVisual?.SetActive(false);
        chasingBall = false;
        chasePoint = GameManager.Instance!.player!.Transform.Position;
        if (DogManager.Instance!.DogOutVision(this))
            dogFSM.ChangeState(pettedState!);
    }

    public void CheckDirection()
    {
        float targetX = chasingBall || backFromAttack ? chasePoint.X : GameManager.Instance!.player!.Transform.Position.X;
        float x = Transform.Position.X;
        if (targetX > x && !facingRight)
            Flip();
        if (targetX < x && facingRight)
            Flip();
    }

    public void Flip()
    {
        facingRight = !facingRight;
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(-scale.X, scale.Y, scale.Z);
    }

    /// <summary>Runs a state's timed sequence on the dog, after stopping the dog's others when asked.</summary>
    public void CallCoroutine(IEnumerator? routine, bool stopAll)
    {
        if (stopAll)
            StopAllSequences();
        if (routine is null)
        {
            Log.Error("Coroutine is empty", this);
            return;
        }
        // The dog reset also reaches the dogs of a hidden delivery group; out of sight they neither bark nor animate.
        if (!SceneObject.ActiveInHierarchy)
            return;
        StartSequence(routine);
    }

    protected sealed override void OnDisable() => ServiceLocator.Resolve<ResetManager>().OnDogReset -= OnReset;

    private static bool TutorialAllows(TutorialSteps step)
    {
        var tutorial = TutorialGate.Unfinished();
        return tutorial is null || tutorial.currentStep == step;
    }
}
