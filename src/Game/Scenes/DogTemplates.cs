using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>Builds a dog of a kind, either as a template for a spawner or in place in a scene.</summary>
public static class DogTemplates
{
    /// <summary>A dog notices the courier six units before the courier reaches it, at any height.</summary>
    private static readonly Vector2 NoticeOffset = new(-6, -10);

    /// <summary>How close to the courier's bite point a dog comes before it growls and bites.</summary>
    private const float BiteReach = 0.6f;

    public static SceneObject Template(DogKind kind) => Dress(new SceneObject(kind.Dog.Name), kind).SceneObject;

    /// <summary>Makes a dog of an empty object: controller, tap area, picture with its animations, and the heart.</summary>
    public static DogController Dress(SceneObject root, DogKind kind)
    {
        float size = kind.Dog.Look.Size;
        var dog = root.AddComponent<DogController>();
        dog.dog = Assets.Get<DogDataSO>(kind.Dog.AssetPath);
        dog.normalSpeed = kind.Speed;
        dog.playerDistTrigger = NoticeOffset;
        dog.distToAttack = BiteReach;
        dog.quantityToPet = kind.TapsToPet;
        dog.quantityToCollect = kind.TapsToAdopt;

        // A little larger than the picture: a finger is less precise than the art.
        var tapArea = root.AddComponent<Collider>();
        tapArea.Size = new Vector2(1.3f * size, 1.0f * size);
        tapArea.Offset = new Vector2(0.05f * size, 0.42f * size);

        var visual = root.CreateChild("Visual");
        visual.AddComponent<SpriteRenderer>();
        var animator = visual.AddComponent<Animator>();
        animator.States = DogArt.Animations(kind.Dog.Look);
        animator.DefaultState = DogArt.Sniffing;
        visual.AddComponent<DogAnimation>();

        var heart = root.CreateChild("Heart");
        heart.Transform.LocalPosition = new Vector3(0.1f * size, 1.05f * size, 0);
        var heartSprite = heart.AddComponent<SpriteRenderer>();
        heartSprite.Sprite = DogArt.Heart;
        heartSprite.DrawOrder = DrawOrders.Heart;
        dog.hearthVisual = heart;
        return dog;
    }
}
