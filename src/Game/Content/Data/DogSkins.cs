using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>The looks a street dog can wear beyond its own: new collars, each with its price in coins.</summary>
public static class DogSkins
{
    private static readonly Color Navy = Color.Hex(0x1D3557);
    private static readonly Color Leather = Color.Hex(0x2A2233);

    public static SkinData[] For(DogLook look) =>
    [
        Skin(look with { Name = look.Name + "-navy-collar", Collar = Navy }, 15),
        Skin(look with { Name = look.Name + "-spiked-collar", Collar = Leather, SpikedCollar = true }, 30),
    ];

    private static SkinData Skin(DogLook look, int price) => new() { skinSprite = DogArt.DefaultVisual(look), skinPrice = price };
}
