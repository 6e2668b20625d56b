/*
 * EntryCutscene slides the visual in and then sets isMoving, which lets Update walk the player to
 * the current checkpoint. Arrival clears isMoving and calls for the delivery, whose end in
 * PlayerDelivery sets it again. Between arrivals UpdateSpeed picks pace, animation and canBeAttack
 * from the number of dogs on screen, and clears isMoving when there are too many. Update then
 * keeps calling UpdateSpeed until the number drops.
 */
using System.Collections;
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Walks the player by itself toward the route's current checkpoint, slowed and frozen by the dogs chasing in view.</summary>
public class PlayerMovement : Component, IResettable
{
    private const float SpeedFrightened = 2.0f;
    // Shorter than a frame: the walk-in takes one step a frame.
    private static readonly Wait EntryStep = Wait.Seconds(0.001f);

    private Animator? animator;
    private PlayerAnimation? playerAnimation;
    public bool isMoving;
    public float speedNormal;
    public float speedSlow;
    private float speed;
    public int dogAmount;
    public bool chasingBoss;
    private Checkpoints? checkpoints;
    public float speedEntry;
    public Transform? pivotCamera;
    private FollowCamera? cam;

    protected override void Awake()
    {
        animator = GetComponentInChildren<Animator>();
        playerAnimation = World.FindObjectOfType<PlayerAnimation>();
        checkpoints = World.FindObjectOfType<Checkpoints>();
        cam = World.FindObjectOfType<FollowCamera>();
    }

    protected override void Start()
    {
        ServiceLocator.Register(this);
        ServiceLocator.Resolve<ResetManager>().OnPlayerReset += OnReset;
        speed = speedNormal;
        StartSequence(EntryCutscene());
    }

    protected override void OnDisable() => ServiceLocator.Resolve<ResetManager>().OnPlayerReset -= OnReset;

    protected override void Update()
    {
        if (!GameManager.Instance!.GameRunning())
            return;
        dogAmount = DogManager.Instance!.DogScreenCount();
        if (isMoving)
        {
            var target = checkpoints!.GetCurrentCheckpoint().Position;
            MoveToPoint(new Vector2(target.X, target.Y));
            if (isMoving)
                return;
        }
        // A frozen player looks again each frame; a delivering one waits for the delivery's end.
        if (ServiceLocator.Resolve<PlayerDelivery>().isDeliverying)
            return;
        // During the walk-in this test keeps UpdateSpeed from setting isMoving, which would start
        // the walk before the slide has ended.
        if (WalkInOver())
            UpdateSpeed();
    }

    public void MoveToPoint(Vector2 point)
    {
        var target = new Vector3(point, 0);
        // The speed is the one UpdateSpeed left on an earlier frame: at 2.0, a frame of 0.02 s
        // covers at most 0.04 units.
        Transform.Position = VectorMath.MoveTowards(VectorMath.Flat(Transform.Position), target, speed * Time.DeltaTime);
        // An exact match works only because the step ends on the target instead of passing it, and
        // the target lies at z 0.
        if (Transform.Position == target)
        {
            isMoving = false;
            ServiceLocator.Resolve<PlayerDelivery>().CallDelivery();
        }
        else
        {
            UpdateSpeed();
        }
    }

    /// <summary>
    /// The position stays where it is, and the pace is chosen again by the next UpdateSpeed.
    /// </summary>
    public virtual void OnReset()
    {
        chasingBoss = false;
        isMoving = true;
        GameManager.Instance!.player!.canBeAttack = false;
    }

    private void UpdateSpeed()
    {
        int n = DogManager.Instance!.DogScreenCount();
        // In a boss chase the number of dogs counts for nothing: the pace is normal, and isMoving,
        // the animation and canBeAttack stay as they were.
        if (chasingBoss)
        {
            speed = speedNormal;
            return;
        }
        var player = GameManager.Instance!.player!;
        // With 0 or 1 dog the player runs at normal speed, with 2 or 3 it slows down, and from 4
        // on it freezes.
        if (n <= 1)
        {
            playerAnimation!.ChangeAnimationState(playerAnimation.PLAYER_RUN);
            speed = speedNormal;
            isMoving = true;
            player.canBeAttack = false;
        }
        else if (n <= 3)
        {
            playerAnimation!.ChangeAnimationState(playerAnimation.PLAYER_RUNFEAR);
            speed = SpeedFrightened;
            isMoving = true;
            player.canBeAttack = false;
        }
        else
        {
            // Cornered: the player freezes and the dogs may bite.
            playerAnimation!.ChangeAnimationState(playerAnimation.PLAYER_FEAR);
            isMoving = false;
            player.canBeAttack = true;
        }
    }

    // The visual slides in from its offset under the player; the pause does not hold it.
    private IEnumerator EntryCutscene()
    {
        var visual = animator!.Transform;
        while (!WalkInOver())
        {
            var local = visual.LocalPosition;
            var next = VectorMath.MoveTowards(new Vector3(local.X, local.Y, 0), Vector3.Zero, speedEntry * Time.DeltaTime);
            visual.LocalPosition = next;
            yield return EntryStep;
        }
        isMoving = true;
        cam!.Target = pivotCamera;
    }

    /// <summary>
    /// The slide heads for the local origin, so X ends on exactly 0; a visual that starts there
    /// skips the slide.
    /// </summary>
    private bool WalkInOver() => animator!.Transform.LocalPosition.X == 0;
}
