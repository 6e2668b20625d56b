using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// The boss at the end of the boss stretch: a dog with its own four states, whose taps count only once every one of its
/// minions is petted. Petting it wins the level.
/// </summary>
public class BossController : DogController
{
    public DogSpawnerReviewed? bossMinions;

    // The machine and its states come in the start step; the dog's enable step fills the gap until then.
    protected override void Awake() => dogAnim = GetComponentInChildren<DogAnimation>();

    protected override void Start()
    {
        dogFSM = new DogFSM();
        idleState = new BossIdle(this, dogAnim!, dogFSM);
        chaseState = new BossChase(this, dogAnim!, dogFSM);
        attackState = new BossAttack(this, dogAnim!, dogFSM);
        pettedState = new BossPetted(this, dogAnim!, dogFSM);
        ServiceLocator.Resolve<ResetManager>().OnDogReset += OnReset;
        facingRight = true;
        startPos = Transform.Position;
        currentSpeed = normalSpeed;
        posChase = new Vector2(startPos.X, startPos.Y);
        hearthVisual?.SetActive(false);
        dogFSM.Initialize(idleState);
    }

    /// <summary>Taps before the last minion is petted are lost; the one that reaches the count while paused pets nothing yet.</summary>
    protected override void OnTap()
    {
        if (!AllMinionsWerePetted())
            return;
        countPet++;
        if (countPet < quantityToPet || hasPetted)
            return;
        if (!GameManager.Instance!.GameRunning())
            return;
        PetDog();
    }

    /// <summary>True for an empty minion list. A boss whose minions are not set up can never be petted, and says so.</summary>
    public bool AllMinionsWerePetted()
    {
        if (!Alive(bossMinions))
        {
            Log.Error("O chefe não tem capangas (bossMinions): o toque não conta", this);
            return false;
        }
        var minions = bossMinions!.dogs;
        for (int i = 0; i < minions.Length; i++)
        {
            var minion = minions[i];
            if (!Alive(minion))
            {
                Log.Error("Capanga " + i + " de " + bossMinions.SceneObject.Name + " está vazio: o toque não conta", this);
                return false;
            }
            if (!minion!.hasPetted)
                return false;
        }
        return true;
    }
}
