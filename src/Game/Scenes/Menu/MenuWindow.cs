using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>
/// A menu panel: a dim cover over the screen, a card with its title, and a close button in its corner, which back
/// presses too while the panel is the topmost one open.
/// </summary>
public sealed record MenuWindow(SceneObject Root, Transform Card, Button Close)
{
    public static readonly Vector2 FullSize = new(1720, 820);

    /// <summary>Cards sit low enough to leave the balances at the top of the screen in view.</summary>
    private static readonly Vector2 CardOffset = new(0, 70);

    public static MenuWindow Build(Scene scene, Transform parent, string name, string title, Vector2 size)
    {
        var cover = UiKit.Cover(scene, parent, name, Color.Hex(0x000000, 140));
        var card = UiKit.Panel(scene, cover.Transform, name + " Card", new Vector2(0.5f, 0.5f), CardOffset, size, UiKit.Cream, 0.08f);
        UiKit.Label(scene, card.Transform, "Title", title, new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(size.X - 300, 100), 76, UiKit.Ink);
        var close = UiKit.Face(scene, card.Transform, "Close", new Vector2(1, 0), new Vector2(-80, 80), new Vector2(110, 110), Color.White);
        UiKit.Icon(scene, close.Transform, "Close Icon", IconArt.Close, new Vector2(0.5f, 0.5f), Vector2.Zero, 64);
        cover.SceneObject.AddComponent<CloseOnBack>().closeButton = close;
        return new MenuWindow(cover.SceneObject, card.Transform, close);
    }
}
