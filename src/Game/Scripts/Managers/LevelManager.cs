using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game;

/// <summary>Saves the level's record as complete and unlocked when the level is won.</summary>
public class LevelManager : Component
{
    public int levelIndex;

    protected override void Start() => ServiceLocator.Resolve<WinCondition>().OnWinGame += FinishLevel;

    protected override void OnDisable() => ServiceLocator.Resolve<WinCondition>().OnWinGame -= FinishLevel;

    /// <summary>Replaces any earlier record of this level; the next level is unlocked with stars in the menu, not here.</summary>
    public void FinishLevel() =>
        DataManager.SaveData(LevelData.SaveKey(levelIndex), new LevelData { levelIndex = levelIndex, hasLevelComplete = true, hasLevelUnlock = true });
}
