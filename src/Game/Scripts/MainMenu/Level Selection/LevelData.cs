namespace Pawcel.Game;

/// <summary>One level's progress, saved whole under "levelData" followed by its index.</summary>
public class LevelData
{
    public int levelIndex;
    public bool hasLevelComplete;
    public bool hasLevelUnlock;

    /// <summary>The save key of a level's record: level 3's is levelData3.</summary>
    public static string SaveKey(int levelIndex) => "levelData" + levelIndex;
}
