using Pawcel.Engine;

namespace Pawcel.Game.Content;

internal enum HairStyle { Long, Bald, Curly, Bun }

/// <summary>The clothes, hair and face extras of one customer.</summary>
internal sealed record CustomerLook(
    string Name,
    Color Skin,
    Color Hair,
    HairStyle Style,
    Color Top,
    Color Bottom,
    bool Dress,
    bool Glasses = false,
    bool Moustache = false);
