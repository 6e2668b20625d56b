using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The game's scenes in build order.</summary>
public static class GameScenes
{
    public static BuildList Create() => new();
}
