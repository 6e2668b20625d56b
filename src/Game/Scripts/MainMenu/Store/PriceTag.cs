using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>A store's buy button: it looks pressable only while the coins cover its price, and follows them as they change.</summary>
public class PriceTag : Component
{
    public int price;
    private Button? button;
    private Store? store;

    protected override void Awake() => button = GetComponent<Button>();

    protected override void OnEnable()
    {
        store = Store.Instance;
        if (!Alive(store))
            return;
        store!.OnBalanceChange += ShowAvailability;
        ShowAvailability();
    }

    protected override void OnDisable()
    {
        if (store is not null)
            store.OnBalanceChange -= ShowAvailability;
        store = null;
    }

    private void ShowAvailability() => button!.Interactable = store!.HasCoin(price);
}
