using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>The street dogs a player can meet and adopt, each with its data asset under "Data/Dogs".</summary>
public static class StrayDogs
{
    public const string Folder = "Data/Dogs";

    public static readonly StrayDog Caramelo = new(1, "Caramelo", DogArt.Looks[0]);
    public static readonly StrayDog Pipoca = new(2, "Pipoca", DogArt.Looks[1]);
    public static readonly StrayDog Farofa = new(3, "Farofa", DogArt.Looks[2]);
    public static readonly StrayDog Bolinha = new(4, "Bolinha", DogArt.Looks[3]);
    public static readonly StrayDog Pacoca = new(5, "Paçoca", DogArt.Looks[4]);
    public static readonly StrayDog Tapioca = new(6, "Tapioca", DogArt.Looks[5]);

    public static IReadOnlyList<StrayDog> All { get; } = [Caramelo, Pipoca, Farofa, Bolinha, Pacoca, Tapioca];

    /// <summary>Registers one data asset per dog; each reads its adoption from the save as it registers.</summary>
    public static void Register(AssetRegistry registry)
    {
        foreach (var dog in All)
        {
            registry.Register(dog.AssetPath, new DogDataSO
            {
                dogId = dog.Id,
                dogName = dog.Name,
                dogIcon = DogArt.Icon(dog.Look),
                shadowDogIcon = DogArt.ShadowIcon(dog.Look),
                dogIconBestFriend = DogArt.BestFriendIcon(dog.Look),
                dogDefaultVisual = DogArt.DefaultVisual(dog.Look),
                dogSkins = DogSkins.For(dog.Look),
            });
        }
    }
}
