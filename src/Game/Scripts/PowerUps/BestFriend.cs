using System.Collections;
using System.Numerics;
using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game;

/// <summary>
/// The best-friend power-up: the chosen dog's picture slides in, every dog in view is petted, and it slides back,
/// the game held paused meanwhile. Once a scene load an empty stock gives a free slide of the fallback dog, and a
/// rewarded ad adds one to the stock.
/// </summary>
public class BestFriend : RechargePowerUp
{
    // Squared distance under which the picture counts as at its anchor.
    private const float AtAnchor = 9.99999944e-11f;
    private static readonly Wait SlideStep = Wait.Seconds(0.01f);

    public Image? dogSprite;
    public Image? dogIcon;
    private bool hasUseReward;
    private bool hasUseCaramell;
    public Text? txtBestFriend;
    public Image? dogImage;
    public Transform? anchorPointStart;
    public Transform? anchorPointEnd;
    public float speedAnimation;
    public Sprite? caramellIcon;
    public Sprite? caramellSprite;
    public DogDataSO[] dogSprites = Array.Empty<DogDataSO>();
    private int dogIndex;
    public AudioClip? happySound;

    public BestFriend() : base("BestFriend")
    {
    }

    protected override void Start()
    {
        StartStock();
        dogIndex = DataManager.LoadData<int>("dogSelect");
        if (dogIndex != 0)
            ShowChosenDog();
        else
            ShowDog(caramellIcon, caramellSprite);
        ServiceLocator.Register(this);
        Refuse(speedAnimation > 0 ? null : "A velocidade da animação do melhor amigo precisa ser maior que zero: o poder fica desligado");
        ListenToReset();
    }

    public override void UsePowerUp()
    {
        int before = amount;
        bool playing = Playing();
        if (CanUse(playing))
        {
            Spend();
            TutorialGate.MoveOn(TutorialSteps.BEST_FRIEND, TutorialSteps.NONE);
            // The button now offers the fallback dog, whether or not its free slide is still to be had.
            if (amount == 0)
            {
                UpdateText(1);
                dogIcon!.Sprite = caramellIcon;
            }
            StartSequence(UseAnimation());
        }
        UseFreeCaramell(before >= 1, playing);
    }

    /// <summary>The rewarded ad's grant, once a scene load; the next accepted press saves it with the rest.</summary>
    public void RewardAdBestFriend()
    {
        if (hasUseReward)
            return;
        hasUseReward = true;
        Amount = Counts.Add(amount, 1);
    }

    /// <summary>Every dog in view but the boss, which only taps open once its minions are petted.</summary>
    public void PetAllDogs()
    {
        var inView = DogManager.Instance!.GetDogsInCamera();
        for (int i = 0; i < inView.Length; i++)
        {
            var dog = inView[i];
            if (dog is null)
                break;
            if (dog is BossController || dog.hasPetted || !dog.SceneObject.ActiveInHierarchy)
                continue;
            dog.PetDog();
        }
    }

    /// <summary>A slide under way ends where it stands and the picture is back at rest; the stock stays.</summary>
    public override void OnReset()
    {
        StopAllSequences();
        base.OnReset();
        dogImage!.Transform.LocalPosition = anchorPointStart!.LocalPosition;
    }

    protected override void UpdateText(int count) => txtBestFriend!.Content = "x" + count.ToString("00");

    protected override bool HasFreeUse => !hasUseCaramell;

    // Of several assets with the chosen id the last one's pictures stay; with none the scene's stay.
    private void ShowChosenDog()
    {
        for (int i = 0; i < dogSprites.Length; i++)
        {
            var asset = dogSprites[i];
            if (asset.dogId == dogIndex)
                ShowDog(asset.dogIconBestFriend, asset.dogDefaultVisual);
        }
    }

    private void ShowDog(Sprite? icon, Sprite? picture)
    {
        dogIcon!.Sprite = icon;
        dogSprite!.Sprite = picture;
    }

    // Never after an accepted press: one press gives one slide at most.
    private void UseFreeCaramell(bool hasBestFriend, bool hasPlaying)
    {
        if (hasUseCaramell || hasBestFriend || !Ready(hasPlaying))
            return;
        StartRecharge();
        UpdateText(0);
        hasUseCaramell = true;
        ShowAvailability();
        dogSprite!.Sprite = caramellSprite;
        StartSequence(UseAnimation());
    }

    // The hold gives back, at the end, a pause the player pressed meanwhile; a reset that stops the slide ends it too.
    private IEnumerator UseAnimation()
    {
        var game = GameManager.Instance!;
        game.HoldPause();
        try
        {
            var duration = Wait.Seconds(0.5f);
            float speed = speedAnimation * 100;
            var slideIn = Slide(anchorPointEnd!, speed);
            while (slideIn.MoveNext())
                yield return slideIn.Current;
            yield return duration;
            SoundManager.Instance!.PlayOnce(happySound);
            PetAllDogs();
            yield return duration;
            var slideOut = Slide(anchorPointStart!, speed);
            while (slideOut.MoveNext())
                yield return slideOut.Current;
        }
        finally
        {
            game.ReleasePause();
        }
    }

    private IEnumerator Slide(Transform anchor, float speed)
    {
        var picture = dogImage!.Transform;
        while (Vector3.DistanceSquared(picture.LocalPosition, anchor.LocalPosition) >= AtAnchor)
        {
            picture.LocalPosition = VectorMath.MoveTowards(picture.LocalPosition, anchor.LocalPosition, speed * Time.DeltaTime);
            yield return SlideStep;
        }
    }
}
