using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>One look of a dog, with its price in the skin browser.</summary>
public class SkinData
{
    public bool wasBought;
    public bool wasSelected;
    public Sprite? skinSprite;
    public int skinPrice;
}
