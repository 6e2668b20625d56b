namespace Pawcel.Game;

/// <summary>One level's progress, saved whole under "levelData" followed by its index.</summary>
public class LevelData
{
    public int levelIndex;
    public bool hasLevelComplete;
    public bool hasLevelUnlock;
}
