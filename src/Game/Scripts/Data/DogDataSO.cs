using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game;

/// <summary>One kind of dog. Adoption is per asset and saved under its <see cref="dogName"/>.</summary>
public class DogDataSO : DataAsset
{
    public int dogId;
    public string dogName = "";
    public bool hasDogAdopt;

    protected override void OnLoad() => hasDogAdopt = DataManager.LoadData<bool>(dogName);

    public void AdoptDog()
    {
        if (hasDogAdopt)
            return;
        hasDogAdopt = true;
        DataManager.SaveData(dogName, true);
    }
}
