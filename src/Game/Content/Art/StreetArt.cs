using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>
/// The street, in world units. Ground tiles are <see cref="TileWidth"/> wide with their top edge on the pivot and repeat
/// side by side: pavement, then the kerb below it, then the road below that. Houses, trees, lamps, fences and
/// markers stand with their bottom centre on the pivot. Sky bands are centred and stack top to bottom.
/// </summary>
public static class StreetArt
{
    public const float TileWidth = 4;
    public const float PavementDepth = 0.9f;
    public const float KerbDepth = 0.2f;
    public const float RoadDepth = 2.2f;
    public const float SkyBandWidth = 30;
    public const float SkyBandHeight = 1.5f;

    private static readonly Lazy<Sprite[]> Sky = new(StreetGround.SkyBands);
    private static readonly Lazy<Sprite> PavementSprite = new(StreetGround.Pavement);
    private static readonly Lazy<Sprite> KerbSprite = new(StreetGround.Kerb);
    private static readonly Lazy<Sprite> RoadSprite = new(StreetGround.Road);
    private static readonly Lazy<Sprite[]> HouseSprites = new(BuildHouses);
    private static readonly Lazy<Sprite> TreeSprite = new(StreetProps.Tree);
    private static readonly Lazy<Sprite> LampSprite = new(StreetProps.LampPost);
    private static readonly Lazy<Sprite> FenceSprite = new(StreetProps.Fence);
    private static readonly Lazy<Sprite> CheckpointSprite = new(StreetProps.Checkpoint);
    private static readonly Lazy<Sprite> FlagSprite = new(StreetProps.FinishFlag);

    /// <summary>Sky from the top band down to the pale band at the horizon.</summary>
    public static IReadOnlyList<Sprite> SkyBands => Sky.Value;

    public static Sprite Pavement => PavementSprite.Value;

    public static Sprite Kerb => KerbSprite.Value;

    public static Sprite Road => RoadSprite.Value;

    /// <summary>House fronts in different colours and shapes, about 4 units tall.</summary>
    public static IReadOnlyList<Sprite> Houses => HouseSprites.Value;

    public static Sprite Tree => TreeSprite.Value;

    public static Sprite LampPost => LampSprite.Value;

    /// <summary>Two units of fence.</summary>
    public static Sprite Fence => FenceSprite.Value;

    public static Sprite Checkpoint => CheckpointSprite.Value;

    public static Sprite FinishFlag => FlagSprite.Value;

    private static Sprite[] BuildHouses() =>
    [
        HouseDrawing.Draw(new HouseDesign("house-coral", 3.2f, 2.5f, RoofKind.Gable, Color.Hex(0xF4A261), Color.Hex(0xB5483A), Color.Hex(0x2A6F97), 0.75f,
            [new HouseWindow(-0.75f, 1.35f, 1.0f, 0.9f, FlowerBox: true)], Chimney: true, Siding: true, AtticWindow: true)),
        HouseDrawing.Draw(new HouseDesign("house-mint", 3.4f, 3.45f, RoofKind.Flat, Color.Hex(0x8ED1B5), Color.Hex(0x4E9F86), Color.Hex(0xE76F51), -0.95f,
            [new HouseWindow(0.6f, 1.05f, 1.5f, 1.0f), new HouseWindow(-0.85f, 2.6f, 0.8f, 0.8f, FlowerBox: true), new HouseWindow(0.7f, 2.6f, 0.8f, 0.8f)], Awning: true)),
        HouseDrawing.Draw(new HouseDesign("house-lilac", 2.6f, 2.9f, RoofKind.Steep, Color.Hex(0xC3A6E8), Color.Hex(0x5A4E7A), Color.Hex(0xFFD166), 0f,
            [new HouseWindow(-0.62f, 2.25f, 0.62f, 0.8f), new HouseWindow(0.62f, 2.25f, 0.62f, 0.8f)], AtticWindow: true)),
        HouseDrawing.Draw(new HouseDesign("house-sunny", 3.4f, 2.45f, RoofKind.Hipped, Color.Hex(0xFFD166), Color.Hex(0x2A9D8F), Color.Hex(0x9C4A3A), -0.9f,
            [new HouseWindow(0.7f, 1.3f, 1.3f, 0.95f, FlowerBox: true)], Chimney: true, Siding: true)),
    ];
}
