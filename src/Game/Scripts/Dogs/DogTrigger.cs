using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>When a dog notices the player: once the player has passed the dog's trigger offset in both x and y.</summary>
public static class DogTrigger
{
    /// <summary>Both bounds included and both always tested.</summary>
    public static bool Passed(DogController dog, Transform player)
    {
        var at = player.Position;
        var dogAt = dog.Transform.Position;
        bool pastX = at.X >= dogAt.X + dog.playerDistTrigger.X;
        bool pastY = at.Y >= dogAt.Y + dog.playerDistTrigger.Y;
        return pastX & pastY;
    }
}
