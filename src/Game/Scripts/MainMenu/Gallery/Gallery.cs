using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// The collection of adopted dogs, kept for the whole run: the menu's gallery fills it from the saved adoptions, and a
/// dog adopted in a level joins it at once. The gallery created last also holds its slots, for the best-friend choice.
/// </summary>
public class Gallery : Component
{
    public static readonly List<DogDataSO> dogCollection = new();
    public static DogSelection[] dogSelections = Array.Empty<DogSelection>();

    public DogDataSO[] dogsData = Array.Empty<DogDataSO>();

    // Only the slots shown now are collected; the gallery then hides until the player opens it.
    protected override void Awake()
    {
        dogSelections = [.. GetComponentsInChildren<DogSelection>()];
        LoadGallery();
        SceneObject.SetActive(false);
    }

    /// <summary>Adds the dog unless it, or a dog with its id, is already collected.</summary>
    public static void AddDogCollection(DogDataSO? dogData)
    {
        if (dogData is null)
        {
            Log.Info("Vazio");
            return;
        }
        for (int i = 0; i < dogCollection.Count; i++)
        {
            if (ReferenceEquals(dogCollection[i], dogData) || dogCollection[i].dogId == dogData.dogId)
                return;
        }
        dogCollection.Add(dogData);
    }

    /// <summary>Whether a dog with this one's id is collected.</summary>
    public static bool HasDogCollection(DogDataSO dogData)
    {
        for (int i = 0; i < dogCollection.Count; i++)
            if (dogCollection[i].dogId == dogData.dogId)
                return true;
        return false;
    }

    /// <summary>Marks every slot of the chosen dog's id in that slot's colour and the others in black.</summary>
    public static void SetBestFriend(DogSelection dogSelection)
    {
        int chosen = dogSelection.dogData!.dogId;
        for (int i = 0; i < dogSelections.Length; i++)
        {
            var slot = dogSelections[i];
            slot.SetColorText(slot.dogData!.dogId == chosen ? dogSelection.colorBestFriend : Color.Black);
        }
    }

    public void LoadGallery()
    {
        for (int i = 0; i < dogsData.Length; i++)
            if (dogsData[i].hasDogAdopt)
                AddDogCollection(dogsData[i]);
    }
}
