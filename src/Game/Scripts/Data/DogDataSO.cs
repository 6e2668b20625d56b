using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game;

/// <summary>One kind of dog. Adoption is per asset and saved under its <see cref="dogName"/>.</summary>
public class DogDataSO : DataAsset
{
    public int dogId;
    public string dogName = "";
    public bool hasDogAdopt;
    public bool hasDogBestFriend;
    public Sprite? dogIcon;
    public Sprite? shadowDogIcon;
    public Sprite? dogIconBestFriend;
    public Sprite? dogDefaultVisual;
    public SkinData[] dogSkins = Array.Empty<SkinData>();

    protected override void OnLoad() => hasDogAdopt = DataManager.LoadData<bool>(dogName);

    /// <summary>Saved once: the game never saves an adoption back to false.</summary>
    public void AdoptDog()
    {
        if (hasDogAdopt)
            return;
        hasDogAdopt = true;
        DataManager.SaveData(dogName, true);
    }
}
