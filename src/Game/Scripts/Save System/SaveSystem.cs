using Pawcel.Engine;

namespace Ruvo.SaveSystem;

/// <summary>The same saved values as <see cref="DataManager"/>, under the name the ads code uses.</summary>
public class SaveSystem
{
    public static void SaveData<T>(string saveName, T saveData) => DataManager.SaveData(saveName, saveData);

    public static T? LoadData<T>(string loadName) => DataManager.LoadData<T>(loadName);

    public static SaveBatch Batch() => DataManager.Batch();

    public static void ResetAllSaveData() => DataManager.ResetAllSaveData();
}
