using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>
/// The store: a card per power-up with its picture, the stock on hand and a buy button with its price in coins.
/// The store component sits on the panel, which is shown at load so the store reads the save, and then hides itself.
/// </summary>
public static class MenuStorePanel
{
    private static readonly Vector2 Top = new(0.5f, 0);
    private static readonly Vector2 LeftMiddle = new(0, 0.5f);
    private const float Spacing = 410;

    /// <summary>Prices in coins: a courier who makes most deadlines of level 1 can buy a ball with its pay.</summary>
    public const int CatchBallPrice = 20;
    public const int ExtraLifePrice = 30;
    public const int BestFriendPrice = 40;
    public const int ExtraLife5Price = 120;

    public static MenuWindow Build(Scene scene, Transform parent, MenuTopBar balances)
    {
        var window = MenuWindow.Build(scene, parent, "Store", "Loja", MenuWindow.FullSize);
        var store = window.Root.AddComponent<Store>();
        store.coinText = balances.Coins;
        store.starText = balances.Stars;
        store.diamondText = balances.Diamonds;

        store.catchBallAmount = Item(scene, window.Card, store, 0, "Bola", IconArt.BallPowerUp, nameof(Store.BuyCatchBall), CatchBallPrice);
        store.bestFriendAmount = Item(scene, window.Card, store, 1, "Melhor amigo", IconArt.BestFriendPowerUp, nameof(Store.BuyBestFriend), BestFriendPrice);
        store.extraLifeAmount = Item(scene, window.Card, store, 2, "Vida extra", IconArt.ExtraLifePowerUp, nameof(Store.BuyExtraLife), ExtraLifePrice);
        Item(scene, window.Card, store, 3, "5 vidas extras", IconArt.ExtraLifePack, nameof(Store.BuyExtraLife5), ExtraLife5Price, about: "5 pelo preço de 4");
        UiKit.Label(scene, window.Card, "Hint", "Use as moedas das entregas para comprar ajudas para as fases.",
            Top, new Vector2(0, 760), new Vector2(1600, 60), 40, UiKit.Ink);
        MenuNoAdsSwitch.Build(scene, window.Card);
        return window;
    }

    /// <summary>One item's card; its middle line shows the stock on hand, or a word about the item.</summary>
    private static Text Item(Scene scene, Transform card, Store store, int slot, string name, Sprite picture, string buy, int price, string? about = null)
    {
        float x = (slot - 1.5f) * Spacing;
        var item = UiKit.Panel(scene, card, "Item " + name, Top, new Vector2(x, 450), new Vector2(360, 530), Color.White, 0.12f).Transform;
        UiKit.Icon(scene, item, "Picture", picture, Top, new Vector2(0, 115), 170);
        UiKit.Label(scene, item, "Name", name, Top, new Vector2(0, 245), new Vector2(340, 60), 46, UiKit.Ink);
        var middle = UiKit.Label(scene, item, about is null ? "Amount" : "About", about ?? "x00", Top, new Vector2(0, 318), new Vector2(340, 64), about is null ? 56 : 36, UiKit.Calm);

        var button = UiKit.Face(scene, item, "Buy", Top, new Vector2(0, 445), new Vector2(270, 110), UiKit.Go);
        UiKit.Icon(scene, button.Transform, "Coin Icon", IconArt.Coin, LeftMiddle, new Vector2(60, 0), 72);
        UiKit.Label(scene, button.Transform, "Price", price.ToString(), LeftMiddle, new Vector2(170, 0), new Vector2(150, 80), 58, Color.White);
        button.OnClick.AddPersistentCall(store, buy, price);
        button.SceneObject.AddComponent<PriceTag>().price = price;
        return middle;
    }
}
