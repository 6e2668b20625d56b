using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>
/// The level selection's entries: the level, the stars that open it and the dog on its button. Level 1 is open from
/// the start; each later cost is about what a courier who makes most deadlines earns in the level before (two of the
/// three deliveries of level 1, three of the four of level 2, and so on), so the levels open as the player goes.
/// </summary>
public static class MenuLevels
{
    public static IReadOnlyList<MenuLevel> All { get; } =
    [
        new(1, StarsRequired: 0, DogArt.Looks[0]),
        new(2, StarsRequired: 2, DogArt.Looks[1]),
        new(3, StarsRequired: 3, DogArt.Looks[2]),
        new(4, StarsRequired: 4, DogArt.Looks[3]),
        new(5, StarsRequired: 5, DogArt.BossLook),
    ];
}

/// <summary>One entry of the level selection; only the first level is open on a first run.</summary>
public sealed record MenuLevel(int Number, int StarsRequired, DogLook Look)
{
    public bool OpenOnFirstRun => Number == 1;
}
