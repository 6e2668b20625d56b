using System.Collections.Concurrent;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>
/// The level buttons' pictures, each a card in the unit square: locked, just unlocked, open but not won yet (the
/// level's dog still a shadow), and won (the dog petted, with a heart).
/// </summary>
public static class LevelArt
{
    private static readonly Color Ink = Color.Hex(0x2A2233);
    private static readonly Color Slate = Color.Hex(0x8E9AAF);
    private static readonly Color Sun = Color.Hex(0xFFD166);
    private static readonly Color Sky = Color.Hex(0x8FD8FF);
    private static readonly Color Leaf = Color.Hex(0x7BD88F);
    private static readonly Color Pink = Color.Hex(0xFF5C8A);

    private static readonly Lazy<Sprite> LockedCard = new(() => Card("level-locked", Slate, b => Picture(b, IconArt.Lock, 0.62f)));
    private static readonly Lazy<Sprite> UnlockedCard = new(() => Card("level-unlocked", Sun, DrawUnlocked));
    private static readonly ConcurrentDictionary<DogLook, Sprite> Shadows = new();
    private static readonly ConcurrentDictionary<DogLook, Sprite> Pets = new();

    public static Sprite Locked => LockedCard.Value;

    public static Sprite Unlocked => UnlockedCard.Value;

    /// <summary>An open level not won yet: the silhouette of the dog the level is named for.</summary>
    public static Sprite Shadow(DogLook look) => Shadows.GetOrAdd(look, DrawShadow);

    /// <summary>A won level: its dog's face with a heart.</summary>
    public static Sprite Petted(DogLook look) => Pets.GetOrAdd(look, DrawPetted);

    private static Sprite DrawShadow(DogLook look) =>
        Card($"level-{look.Name}-shadow", Sky, b => Picture(b, DogArt.ShadowIcon(look), 0.76f));

    private static Sprite DrawPetted(DogLook look) => Card($"level-{look.Name}-petted", Leaf, b =>
    {
        Picture(b, DogArt.Icon(look), 0.76f);
        HeartShape.Add(b, 0.27f, 0.27f, 0.3f, Pink);
    });

    private static Sprite Card(string name, Color color, Action<SpriteBuilder> content)
    {
        var b = new SpriteBuilder(Ink, 0.04f);
        b.Rect(0, 0, 0.95f, 0.95f, color, 0.25f);
        b.Rect(0, 0.04f, 0.83f, 0.8f, Tones.Lighten(color, 0.35f), 0.25f, outlined: false);
        content(b);
        return b.Build(name);
    }

    private static void Picture(SpriteBuilder b, Sprite picture, float size)
    {
        using (b.At(0, 0.03f, 0, size))
            b.Add(picture);
    }

    private static void DrawUnlocked(SpriteBuilder b)
    {
        Picture(b, IconArt.Unlock, 0.62f);
        StarShape.Add(b, -0.3f, 0.28f, 0.09f, Color.White);
        StarShape.Add(b, 0.31f, 0.2f, 0.07f, Color.White);
        StarShape.Add(b, 0.26f, -0.3f, 0.06f, Color.White);
    }
}
