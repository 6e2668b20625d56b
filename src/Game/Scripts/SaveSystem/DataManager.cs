using Pawcel.Engine;

namespace Ruvo.SaveSystem;

/// <summary>The game's saved values: typed values under string keys in the one save file.</summary>
public class DataManager
{
    public static void SaveData<T>(string saveName, T saveData) => Runtime.Current.Save.Save(saveName, saveData);

    /// <summary>The saved value, or the type's default when the key is absent or holds another type (the store logs that).</summary>
    public static T? LoadData<T>(string loadName)
    {
        var store = Runtime.Current.Save;
        return store.HasKey(loadName) ? store.Load<T>(loadName) : default;
    }

    /// <summary>
    /// A saved balance or stock. Below zero it can only come from a damaged or edited file, so it reads as 0 rather
    /// than carrying the damage into what the player sees and spends.
    /// </summary>
    public static int LoadCount(string loadName)
    {
        int count = LoadData<int>(loadName);
        if (count >= 0)
            return count;
        Log.Error($"O valor salvo em \"{loadName}\" é {count}, abaixo de zero; lido como 0.");
        return 0;
    }

    /// <summary>Saves made until the batch is disposed reach the file in one write: all of them survive a crash, or none.</summary>
    public static SaveBatch Batch() => Runtime.Current.Save.Batch();

    public static void ResetAllSaveData()
    {
        var store = Runtime.Current.Save;
        if (store.FileExists())
            store.DeleteFile();
    }
}
