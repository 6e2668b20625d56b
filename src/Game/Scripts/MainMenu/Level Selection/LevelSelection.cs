using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game;

/// <summary>
/// One level's button in the level selection: shows the level locked, unlocked or completed with its star cost,
/// unlocks it for stars through the store, and loads it only once unlocked. The record is saved at every disable.
/// </summary>
public class LevelSelection : Component
{
    public LevelData levelData = new();
    public int starsRequired;
    public Button? btnSelectLevel;
    private Image? imgBtnSelect;
    private Button? btnUnlock;
    private Store? store;
    public Text? txtCount;
    public Text? txtCountHighlight;
    public SceneObject? countObj;
    public Sprite? lockLevelSprite;
    public Sprite? unlockLevelSprite;
    public Sprite? shadowLevelSprite;
    public Sprite? pettedLevelSprite;

    protected override void Awake()
    {
        imgBtnSelect = btnSelectLevel!.Image;
        btnUnlock = countObj?.GetComponent<Button>();
    }

    protected override void OnEnable()
    {
        var saved = DataManager.LoadData<LevelData>(LevelData.SaveKey(levelData.levelIndex));
        if (saved is not null)
        {
            // The key names the level, so a record that says otherwise must not send its saves to another level's key.
            if (saved.levelIndex != levelData.levelIndex)
            {
                Log.Error($"O registro salvo em \"{LevelData.SaveKey(levelData.levelIndex)}\" diz fase {saved.levelIndex}; mantida a fase {levelData.levelIndex}.", this);
                saved.levelIndex = levelData.levelIndex;
            }
            levelData = saved;
        }
        imgBtnSelect!.Sprite = levelData.hasLevelComplete ? pettedLevelSprite
            : levelData.hasLevelUnlock ? shadowLevelSprite
            : lockLevelSprite;
        ShowCost();
        store = Store.Instance;
        if (Alive(store))
            store!.OnBalanceChange += ShowAvailability;
        ShowAvailability();
    }

    protected override void OnDisable()
    {
        Save();
        if (store is not null)
            store.OnBalanceChange -= ShowAvailability;
        store = null;
    }

    public void LoadLevel(int index)
    {
        if (levelData.hasLevelUnlock)
            SceneManager.LoadScene(index);
    }

    public void UnlockLevel()
    {
        var store = Store.Instance;
        if (!Alive(store))
        {
            Log.Error($"Fase {levelData.levelIndex}: sem loja na cena, nada foi desbloqueado.", this);
            return;
        }
        if (starsRequired < 0)
        {
            Log.Error($"Fase {levelData.levelIndex}: custo de {starsRequired} estrelas recusado.", this);
            return;
        }
        if (store!.star < starsRequired || levelData.hasLevelUnlock)
            return;
        // The stars and the unlock are written together: a crash never takes the stars and leaves the level shut.
        using (DataManager.Batch())
        {
            store.SpendStar(starsRequired);
            levelData.hasLevelUnlock = true;
            Save();
        }
        // Until the panel is shown again, when the enable step puts the unlocked look in its place.
        imgBtnSelect!.Sprite = unlockLevelSprite;
        ShowCost();
        ShowAvailability();
    }

    // A locked level cannot be entered, and its price is pressable only with the stars; without a store the price
    // stays pressable, so that a press says in the log what is missing.
    private void ShowAvailability()
    {
        btnSelectLevel!.Interactable = levelData.hasLevelUnlock;
        if (btnUnlock is not null)
            btnUnlock.Interactable = !Alive(store) || store!.star >= starsRequired;
    }

    private void ShowCost()
    {
        string cost = starsRequired.ToString("00");
        txtCount!.Content = cost;
        txtCountHighlight!.Content = cost;
        if (levelData.hasLevelUnlock)
            countObj!.SetActive(false);
    }

    private void Save() => DataManager.SaveData(LevelData.SaveKey(levelData.levelIndex), levelData);
}
