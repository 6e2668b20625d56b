using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>The thrown ball as a template: its picture spinning in flight, and what it asks of the dogs.</summary>
public static class BallTemplate
{
    /// <summary>The nearest dog and the next nearest.</summary>
    private const int DogsDrawn = 2;

    /// <summary>World units a second: the throw lands in about a third of a second.</summary>
    private const float Speed = 7;

    public static SceneObject Create()
    {
        var template = new SceneObject("Ball");
        template.AddComponent<SpriteRenderer>().DrawOrder = DrawOrders.Ball;
        var animator = template.AddComponent<Animator>();
        animator.States = BallArt.Animations;
        animator.DefaultState = BallArt.Flying;
        var ball = template.AddComponent<Ball>();
        ball.amountToPet = DogsDrawn;
        ball.speed = Speed;
        return template;
    }
}
