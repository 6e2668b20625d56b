using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>The street dogs as the levels use them. Every one outruns the courier, so a chase always catches up.</summary>
public static class DogKinds
{
    public static readonly DogKind Caramelo = new(StrayDogs.Caramelo, Speed: 3.6f, TapsToPet: 2, TapsToAdopt: 3);
    public static readonly DogKind Pipoca = new(StrayDogs.Pipoca, Speed: 4.0f, TapsToPet: 3, TapsToAdopt: 4);
    public static readonly DogKind Farofa = new(StrayDogs.Farofa, Speed: 4.6f, TapsToPet: 3, TapsToAdopt: 5);
    public static readonly DogKind Bolinha = new(StrayDogs.Bolinha, Speed: 3.4f, TapsToPet: 2, TapsToAdopt: 4);
    public static readonly DogKind Pacoca = new(StrayDogs.Pacoca, Speed: 4.2f, TapsToPet: 4, TapsToAdopt: 6);
    public static readonly DogKind Tapioca = new(StrayDogs.Tapioca, Speed: 3.8f, TapsToPet: 3, TapsToAdopt: 3);
}
