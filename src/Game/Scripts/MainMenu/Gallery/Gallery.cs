using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The collection of adopted dogs, kept for the whole run; a dog adopted in a level joins it at once.</summary>
public class Gallery : Component
{
    public static readonly List<DogDataSO> dogCollection = new();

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
}
