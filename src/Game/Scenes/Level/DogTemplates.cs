using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>Builds a dog of a kind, either as a template for a spawner or in place in a scene, and the boss.</summary>
public static class DogTemplates
{
    /// <summary>A dog notices the courier six units before the courier reaches it, at any height.</summary>
    private static readonly Vector2 NoticeOffset = new(-6, -10);

    /// <summary>How close to the courier's bite point a dog comes before it growls and bites.</summary>
    private const float BiteReach = 0.6f;

    /// <summary>The boss's heart is drawn larger, so it reads over the big dog.</summary>
    private const float BossHeartScale = 1.8f;

    public static SceneObject Template(DogKind kind) => Dress(new SceneObject(kind.Dog.Name), kind).SceneObject;

    /// <summary>Makes a dog of an empty object: controller, tap area, picture with its animations, and the heart.</summary>
    public static DogController Dress(SceneObject root, DogKind kind)
    {
        var dog = root.AddComponent<DogController>();
        dog.dog = Assets.Get<DogDataSO>(kind.Dog.AssetPath);
        dog.normalSpeed = kind.Speed;
        dog.playerDistTrigger = NoticeOffset;
        dog.distToAttack = BiteReach;
        dog.quantityToPet = kind.TapsToPet;
        dog.quantityToCollect = kind.TapsToAdopt;
        DressBody(root, dog, kind.Dog.Look);
        return dog;
    }

    /// <summary>Makes the boss of an empty object, with its fight's values and the roar that sounds as it roars.</summary>
    public static BossController DressBoss(SceneObject root, BossLayout layout)
    {
        var boss = root.AddComponent<BossController>();
        boss.playerDistTrigger = layout.Trigger;
        boss.normalSpeed = layout.Speed;
        boss.distToAttack = layout.Reach;
        boss.timeToAttack = layout.BiteInterval;
        boss.canAttack = layout.FirstBiteDue;
        boss.quantityToPet = layout.TapsToPet;
        var animation = DressBody(root, boss, DogArt.BossLook);
        boss.hearthVisual!.Transform.LocalScale = new Vector3(BossHeartScale, BossHeartScale, 1);

        var roar = animation.SceneObject.AddComponent<DogStateSound>();
        roar.dogAnim = animation;
        roar.state = animation.DOG_ROAR;
        roar.clip = GameSounds.BossRoar;
        return boss;
    }

    private static DogAnimation DressBody(SceneObject root, DogController dog, DogLook look)
    {
        float size = look.Size;
        // A little larger than the picture: a finger is less precise than the art.
        var tapArea = root.AddComponent<Collider>();
        tapArea.Size = new Vector2(1.3f * size, 1.0f * size);
        tapArea.Offset = new Vector2(0.05f * size, 0.42f * size);

        var visual = root.CreateChild("Visual");
        visual.AddComponent<SpriteRenderer>();
        var animator = visual.AddComponent<Animator>();
        animator.States = DogArt.Animations(look);
        animator.DefaultState = DogArt.Sniffing;
        var animation = visual.AddComponent<DogAnimation>();

        var heart = root.CreateChild("Heart");
        heart.Transform.LocalPosition = new Vector3(0.1f * size, 1.05f * size, 0);
        var heartSprite = heart.AddComponent<SpriteRenderer>();
        heartSprite.Sprite = DogArt.Heart;
        heartSprite.DrawOrder = DrawOrders.Heart;
        dog.hearthVisual = heart;
        return animation;
    }
}
