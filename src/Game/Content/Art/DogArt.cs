using System.Collections.Concurrent;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>Dog looks, their animation states, and their pictures for the gallery.</summary>
public static class DogArt
{
    public const string Sniffing = "cheirandoChaoInicio";
    public const string Sleeping = "dormindoInicio";
    public const string Happy = "felizInicio";
    public const string Growling = "rosnandoInicio";
    public const string Running = "correndo";
    public const string Biting = "ataque";
    public const string BitingRunning = "ataqueCorrendo";
    public const string Barking = "latindoParado";
    public const string BarkingRunning = "latindoCorrendo";

    private static readonly ConcurrentDictionary<DogLook, AnimationSet> Sets = new();
    private static readonly ConcurrentDictionary<DogLook, Sprite> Icons = new();
    private static readonly ConcurrentDictionary<DogLook, Sprite> Shadows = new();
    private static readonly ConcurrentDictionary<DogLook, Sprite> BestFriends = new();
    private static readonly ConcurrentDictionary<DogLook, Sprite> Visuals = new();
    private static readonly Lazy<Sprite> HeartSprite = new(() => HeartShape.Draw("dog-heart", 0.34f, Color.Hex(0xFF5C8A)));

    /// <summary>The street dogs, then a spare look.</summary>
    public static IReadOnlyList<DogLook> Looks { get; } =
    [
        new("Biscuit", Color.Hex(0xE0A458), Color.Hex(0xA8652F), Color.Hex(0xFBE3C0), DogMarkings.None, DogEars.Floppy, DogTail.Curled, 1.0f, Color.Hex(0xE63946)),
        new("Pepper", Color.Hex(0xF7F4EE), Color.Hex(0x34303A), Color.Hex(0xFFFFFF), DogMarkings.Spots, DogEars.Floppy, DogTail.Straight, 1.05f, Color.Hex(0x3A86FF)),
        new("Smudge", Color.Hex(0xA7A9B4), Color.Hex(0x54566A), Color.Hex(0xE4E5EA), DogMarkings.Saddle, DogEars.Pointy, DogTail.Straight, 1.12f, Color.Hex(0x2DC653)),
        new("Rusty", Color.Hex(0xC8643B), Color.Hex(0x6B3020), Color.Hex(0xF5C9A8), DogMarkings.EyePatch, DogEars.Round, DogTail.Stub, 0.82f, Color.Hex(0xFFC300)),
        new("Coco", Color.Hex(0x7B4B2A), Color.Hex(0x4A2A17), Color.Hex(0xC89B72), DogMarkings.None, DogEars.Floppy, DogTail.Curled, 0.95f, Color.Hex(0x9B5DE5)),
        new("Snowy", Color.Hex(0xFFF8EC), Color.Hex(0xF0C9A0), Color.Hex(0xFFFFFF), DogMarkings.None, DogEars.Pointy, DogTail.Curled, 0.9f, Color.Hex(0xFF70A6)),
    ];

    /// <summary>The boss: about twice the size of the largest street dog, dark, scowling, red-eyed, in a spiked collar.</summary>
    public static DogLook BossLook { get; } =
        new("Brutus", Color.Hex(0x4A4252), Color.Hex(0x3A3342), Color.Hex(0xB5763F), DogMarkings.None, DogEars.Pointy, DogTail.Stub, 2.2f, Color.Hex(0xB3001B), SpikedCollar: true, Scowl: true);

    /// <summary>A heart about a third of a unit wide, centred on its pivot, shown over a petted dog.</summary>
    public static Sprite Heart => HeartSprite.Value;

    public static AnimationSet Animations(DogLook look) => Sets.GetOrAdd(look, DogAnimations.Build);

    /// <summary>The dog's face in the unit square (-0.5..0.5).</summary>
    public static Sprite Icon(DogLook look) => Icons.GetOrAdd(look, DogPortrait.Draw);

    /// <summary>The icon as a dark silhouette, for a dog not met yet.</summary>
    public static Sprite ShadowIcon(DogLook look) => Shadows.GetOrAdd(look, DogPortrait.Shadow);

    /// <summary>The icon in a golden frame with a badge.</summary>
    public static Sprite BestFriendIcon(DogLook look) => BestFriends.GetOrAdd(look, DogPortrait.BestFriend);

    /// <summary>The whole dog standing, centred in the unit square (-0.5..0.5).</summary>
    public static Sprite DefaultVisual(DogLook look) => Visuals.GetOrAdd(look, DogAnimations.Standing);
}
