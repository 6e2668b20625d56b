/*
 * Collects the game's art into sequences that tests can walk. Sets pairs each animation set with
 * the states it must contain, UnitIcons names single pictures, and Everything flattens both and
 * adds the street, ball and heart sprites. The sequences are lazy, so art is requested only as a
 * caller enumerates, and again on each new enumeration.
 */
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game.Tests.Content;

/// <summary>Every animation set and picture the art classes hand out, with the states each set must have.</summary>
internal static class ArtCatalog
{
    public static readonly string[] PlayerStates =
        ["player-idle", "player-delivering", "player-anim", "player-fear-3", "player-full-fear", "player-damage"];

    public static readonly string[] DogStates =
    [
        "cheirandoChaoInicio", "dormindoInicio", "felizInicio", "rosnandoInicio", "correndo",
        "ataque", "ataqueCorrendo", "latindoParado", "latindoCorrendo",
    ];

    public static readonly string[] CustomerStates = ["Idle", "Thanking"];

    /// <summary>
    /// The boss look is held apart from Looks, so it is appended here to get the same checks as the
    /// other dogs.
    /// </summary>
    public static IEnumerable<DogLook> AllLooks => DogArt.Looks.Append(DogArt.BossLook);

    public static IEnumerable<(string Name, AnimationSet Set, string[] States)> Sets()
    {
        yield return ("player", PlayerArt.Animations, PlayerStates);
        foreach (var look in AllLooks)
            yield return ($"dog {look.Name}", DogArt.Animations(look), DogStates);
        for (int i = 0; i < CustomerArt.VariantCount; i++)
            yield return ($"customer {i}", CustomerArt.Animations(i), CustomerStates);
        yield return ("ball", BallArt.Animations, ["Idle", "Flying"]);
    }

    public static IEnumerable<(string Name, Sprite Sprite)> UnitIcons()
    {
        // Reflection picks up a new icon property without a change here. Each public property must
        // be static and hold a Sprite, or the read or the cast throws.
        foreach (var property in typeof(IconArt).GetProperties())
            yield return (property.Name, (Sprite)property.GetValue(null)!);
        foreach (var look in AllLooks)
        {
            yield return ($"{look.Name} icon", DogArt.Icon(look));
            yield return ($"{look.Name} shadow", DogArt.ShadowIcon(look));
            yield return ($"{look.Name} best friend", DogArt.BestFriendIcon(look));
            yield return ($"{look.Name} visual", DogArt.DefaultVisual(look));
            yield return ($"{look.Name} level shadow", LevelArt.Shadow(look));
            yield return ($"{look.Name} level petted", LevelArt.Petted(look));
            // The price serves as the label, so two skins of one look at the same price would
            // share a name.
            foreach (var skin in DogSkins.For(look))
                yield return ($"{look.Name} skin {skin.skinPrice}", skin.skinSprite!);
        }
        yield return ("level locked", LevelArt.Locked);
        yield return ("level unlocked", LevelArt.Unlocked);
    }

    public static IEnumerable<Sprite> Everything()
    {
        foreach (var (_, set, _) in Sets())
        {
            // Walks the states the set really has, not the required list, so additional states are
            // covered too.
            foreach (string state in set.StateNames)
            {
                foreach (var frame in set.Find(state)!.Frames)
                    yield return frame;
            }
        }
        foreach (var (_, icon) in UnitIcons())
            yield return icon;
        // Street, ball and halo art is listed by hand; a new sprite there must be added below to
        // be included.
        foreach (var sprite in StreetArt.SkyBands.Concat(StreetArt.Houses))
            yield return sprite;
        yield return StreetArt.Pavement;
        yield return StreetArt.Kerb;
        yield return StreetArt.Road;
        yield return StreetArt.Tree;
        yield return StreetArt.LampPost;
        yield return StreetArt.Fence;
        yield return StreetArt.Checkpoint;
        yield return StreetArt.FinishFlag;
        yield return BallArt.Ball;
        yield return BestFriendArt.Halo;
        yield return DogArt.Heart;
    }
}
