using Pawcel.Engine;

namespace Pawcel.Game.Content;

internal enum RoofKind { Gable, Hipped, Flat, Steep }

internal readonly record struct HouseWindow(float X, float Y, float Width, float Height, bool FlowerBox = false);

/// <summary>The plan of one house front: size, colours, roof, door and windows.</summary>
internal sealed record HouseDesign(
    string Name,
    float Width,
    float WallHeight,
    RoofKind Roof,
    Color Wall,
    Color RoofColour,
    Color Door,
    float DoorX,
    HouseWindow[] Windows,
    bool Chimney = false,
    bool Siding = false,
    bool Awning = false,
    bool AtticWindow = false);
