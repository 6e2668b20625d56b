using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The player's health and bites, and its answers to the reset, the win and the loss.</summary>
public class PlayerController : Component, IResettable
{
    public int health;
    public PlayerAnimation? playerAnim { get; set; }
    public PlayerMovement? playerMovement { get; set; }
    public bool canBeAttack;
    public Transform? pivotAtk;

    protected override void Awake()
    {
        playerAnim = GetComponentInChildren<PlayerAnimation>();
        playerMovement = GetComponent<PlayerMovement>();
    }

    protected override void Start()
    {
        ServiceLocator.Resolve<ResetManager>().OnPlayerReset += OnReset;
        ServiceLocator.Resolve<WinCondition>().OnWinGame += OnWin;
        ServiceLocator.Resolve<LoseCondition>().OnGameOver += OnLose;
    }

    protected override void OnDisable()
    {
        ServiceLocator.Resolve<ResetManager>().OnPlayerReset -= OnReset;
        ServiceLocator.Resolve<WinCondition>().OnWinGame -= OnWin;
        ServiceLocator.Resolve<LoseCondition>().OnGameOver -= OnLose;
    }

    /// <summary>A bite lowers health only while the game runs, but at 0 or below every bite raises the loss.</summary>
    public void TakeDamage(int damage)
    {
        if (GameManager.Instance!.GameRunning())
            health -= damage;
        if (health <= 0)
            ServiceLocator.Resolve<LoseCondition>().OnLose();
    }

    public virtual void OnReset()
    {
        playerAnim!.ChangeAnimationState(playerAnim.PLAYER_RUN);
        health = 2;
    }

    public void OnWin() => playerAnim!.ChangeAnimationState(playerAnim.PLAYER_IDLE);

    public void OnLose() => playerAnim!.ChangeAnimationState(playerAnim.PLAYER_FEAR);
}
