using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game;

/// <summary>
/// Pages through the looks of the chosen best friend: its free default look, then its skins with their prices.
/// The entries are rebuilt from "dogSelect" at every opening; the page shown is kept while the menu lives.
/// </summary>
public class SkinSelector : Component
{
    public Image? currentSkin;
    public Text? txtPrice;
    public Button? btnBuySkin;
    public Button? btnEquipSkin;
    public DogDataSO[] dataDogs = Array.Empty<DogDataSO>();
    public List<Sprite?> dogSkins = new();
    public List<SkinData> skinDatas = new();
    private int indexImg;

    protected override void OnEnable()
    {
        LoadSkins();
        UpdateVisualSkin(indexImg);
    }

    /// <summary>Shows the browser when hidden, hides it when shown.</summary>
    public void OpenSkinSelector() => SceneObject.SetActive(!SceneObject.ActiveSelf);

    public void NextSkin()
    {
        if (skinDatas.Count == 0)
            return;
        indexImg = indexImg + 1 >= skinDatas.Count ? 0 : indexImg + 1;
        UpdateVisualSkin(indexImg);
    }

    public void PreviousSkin()
    {
        if (skinDatas.Count == 0)
            return;
        indexImg = indexImg - 1 < 0 ? skinDatas.Count - 1 : indexImg - 1;
        UpdateVisualSkin(indexImg);
    }

    private void LoadSkins()
    {
        dogSkins.Clear();
        skinDatas.Clear();
        int chosen = DataManager.LoadData<int>("dogSelect");
        for (int i = 0; i < dataDogs.Length; i++)
        {
            var dog = dataDogs[i];
            if (dog.dogId != chosen)
                continue;
            Append(new SkinData { skinSprite = dog.dogDefaultVisual, wasBought = true, wasSelected = true, skinPrice = 0 });
            for (int s = 0; s < dog.dogSkins.Length; s++)
                Append(dog.dogSkins[s]);
        }
        // A dog with fewer looks may have been chosen since the page was kept.
        if (indexImg >= skinDatas.Count)
            indexImg = Math.Max(skinDatas.Count - 1, 0);
    }

    private void Append(SkinData skin)
    {
        dogSkins.Add(skin.skinSprite);
        skinDatas.Add(skin);
    }

    private void UpdateVisualSkin(int indexImage)
    {
        bool shown = indexImage < skinDatas.Count;
        currentSkin!.Enabled = shown;
        if (shown)
            currentSkin.Sprite = skinDatas[indexImage].skinSprite;
        txtPrice!.Content = shown ? skinDatas[indexImage].skinPrice.ToString("00") : "";
    }
}
