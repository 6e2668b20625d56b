using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game;

/// <summary>
/// A gallery slot: its dog's icon and name once adopted, a shadow and question marks until then; a tap on an adopted
/// dog makes it the best friend, saved under "dogSelect".
/// </summary>
public class DogSelection : Component
{
    private Button? btnDogSelection;
    private Image? spriteBtn;
    private Text? txtName;
    public DogDataSO? dogData;
    public Color colorBestFriend;

    // Worked out here, not written into the dog's asset, which every scene shares.
    private bool adopted;

    protected override void Awake()
    {
        btnDogSelection = GetComponentInChildren<Button>(includeInactive: true);
        spriteBtn = btnDogSelection!.Image;
        txtName = GetComponentInChildren<Text>(includeInactive: true);
    }

    protected override void Start()
    {
        btnDogSelection!.OnClick.AddListener(SetDogBestFriend);
        DogSelectionSetup();
    }

    public void DogSelectionSetup()
    {
        adopted = Gallery.HasDogCollection(dogData!);
        int chosen = DataManager.LoadData<int>("dogSelect");
        spriteBtn!.Sprite = adopted ? dogData!.dogIcon : dogData!.shadowDogIcon;
        txtName!.Content = adopted ? dogData.dogName : "??????";
        txtName.Color = chosen == dogData.dogId ? colorBestFriend : Color.Black;
        btnDogSelection!.Interactable = adopted;
    }

    /// <summary>A dog not adopted yet cannot be chosen.</summary>
    public void SetDogBestFriend()
    {
        if (!adopted)
            return;
        Gallery.SetBestFriend(this);
        DataManager.SaveData("dogSelect", dogData!.dogId);
    }

    public void SetColorText(Color c) => txtName!.Color = c;
}
