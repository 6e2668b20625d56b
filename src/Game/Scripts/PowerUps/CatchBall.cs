using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The ball power-up: each accepted press throws a new ball from the player, down and back toward the dogs.</summary>
public class CatchBall : RechargePowerUp
{
    private static readonly Vector2 ThrowReach = new(-1.5f, -1.5f);

    public Text? txtCatchBall;
    public SceneObject? ball;
    public AudioClip? throwSound;

    public CatchBall() : base("CatchBall")
    {
    }

    protected override void Start()
    {
        StartStock();
        Refuse(BallProblem());
        ListenToReset();
    }

    public override void UsePowerUp()
    {
        if (!CanUse(Playing()))
            return;
        Spend();
        TutorialGate.MoveOn(TutorialSteps.THROW_BALL, TutorialSteps.NONE);
        SpawnBall();
    }

    public void SpawnBall()
    {
        var game = GameManager.Instance!;
        var from = game.player!.Transform.Position;
        var thrown = World.Instantiate(ball!, from, game.Transform.Rotation).GetComponent<Ball>();
        if (thrown is null)
            return;
        SoundManager.Instance!.PlayOnce(throwSound);
        // On the ground plane, where the flight moves the ball: a target off it would never be reached.
        thrown.OnThrow(new Vector3(from.X + ThrowReach.X, from.Y + ThrowReach.Y, 0));
    }

    protected override void UpdateText(int count) => txtCatchBall!.Content = "x" + count.ToString("00");

    private string? BallProblem()
    {
        var thrown = ball?.GetComponent<Ball>();
        if (thrown is null)
            return "A bola precisa de um prefab com o componente Ball: o poder da bola fica desligado";
        if (!(thrown.speed > 0))
            return "A velocidade da bola precisa ser maior que zero: o poder da bola fica desligado";
        return null;
    }
}
