using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>
/// How one dog looks: coat colours, ear and tail shape and size (1 = about one unit long). The patch colour is used
/// for the ears and the markings, the muzzle colour for the snout and belly.
/// </summary>
public sealed record DogLook(
    string Name,
    Color Fur,
    Color Patch,
    Color Muzzle,
    DogMarkings Markings,
    DogEars Ears,
    DogTail Tail,
    float Size,
    Color Collar,
    bool SpikedCollar = false,
    bool Scowl = false);
