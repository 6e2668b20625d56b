using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Saves the level's record when the level is won.</summary>
public class LevelManager : Component
{
    public int levelIndex;

    public void FinishLevel()
    {
    }
}
