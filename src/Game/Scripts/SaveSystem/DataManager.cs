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

    public static void ResetAllSaveData()
    {
        var store = Runtime.Current.Save;
        if (store.FileExists())
            store.DeleteFile();
    }
}
