using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Places a level's dogs, and hands every dog picture its own draw order for the whole run.</summary>
public class DogSpawnerReviewed : Component
{
    public static int layerDog = 1;

    /// <summary>Each dog created later is drawn over the ones before it.</summary>
    public static void SetLayerDog(SpriteRenderer sprite)
    {
        sprite.DrawOrder = layerDog;
        layerDog++;
    }
}
