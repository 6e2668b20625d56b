/*
 * Holds the cast of customers and gives out an animation set for any variant number. Each set sits
 * behind its own Lazy, so a customer is drawn only when first asked for and then shared. Build
 * turns one look into a resting and a thanking clip, leaving the drawing to CustomerFigure.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>The people who receive parcels, each with a resting and a thanking state.</summary>
public static class CustomerArt
{
    public const string Idle = "Idle";
    public const string Thanking = "Thanking";

    private static readonly CustomerLook[] Cast =
    [
        new("ana", Color.Hex(0xF5CBA7), Color.Hex(0x9C3D23), HairStyle.Long, Color.Hex(0xFFD166), Color.Hex(0xEF476F), Dress: true),
        new("otto", Color.Hex(0xEAC1A0), Color.Hex(0xD9D9DE), HairStyle.Bald, Color.Hex(0x4CAF50), Color.Hex(0x8D6E63), Dress: false, Glasses: true, Moustache: true),
        new("kai", Color.Hex(0x8D5524), Color.Hex(0x2B1B17), HairStyle.Curly, Color.Hex(0x9B5DE5), Color.Hex(0x3A6EA5), Dress: false),
        new("lena", Color.Hex(0xFFDBB4), Color.Hex(0xF2C14E), HairStyle.Bun, Color.Hex(0x06A77D), Color.Hex(0x2F3A56), Dress: true),
    ];

    /// <summary>
    /// Must stay below Cast: static fields are initialised in the order they are written, and
    /// CreateSets reads Cast.
    /// </summary>
    private static readonly Lazy<AnimationSet>[] Sets = CreateSets();

    public static int VariantCount => Cast.Length;

    /// <summary>The states of one customer; any number picks a variant, wrapping round the cast.</summary>
    public static AnimationSet Animations(int variant) => Sets[((variant % Cast.Length) + Cast.Length) % Cast.Length].Value;

    private static Lazy<AnimationSet>[] CreateSets()
    {
        var sets = new Lazy<AnimationSet>[Cast.Length];
        for (int i = 0; i < sets.Length; i++)
        {
            // A local for each turn of the loop, so each delayed Build keeps its own look;
            // capturing i instead would read its final value, past the end of Cast.
            var look = Cast[i];
            sets[i] = new Lazy<AnimationSet>(() => Build(look));
        }
        return sets;
    }

    private static AnimationSet Build(CustomerLook look)
    {
        string name = $"customer-{look.Name}";
        // A wave of -1 keeps the arms down; the thanking frames below pass 0, 1 and 0.5, which
        // also switches the face and adds the hearts.
        var rest = CustomerFigure.Draw($"{name}-idle-0", look, 0, -1, false);
        var breathe = CustomerFigure.Draw($"{name}-idle-1", look, 0.012f, -1, false);
        var blink = CustomerFigure.Draw($"{name}-idle-2", look, 0.012f, -1, true);
        return new AnimationSet(
            new AnimationClip(Idle, 2.5f, true, rest, breathe, rest, blink),
            new AnimationClip(Thanking, 6, true,
                CustomerFigure.Draw($"{name}-thanking-0", look, 0, 0, false),
                CustomerFigure.Draw($"{name}-thanking-1", look, 0.01f, 1, false),
                CustomerFigure.Draw($"{name}-thanking-2", look, 0, 0.5f, false)));
    }
}
