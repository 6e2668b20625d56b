namespace Pawcel.Game.Content;

/// <summary>One kind of street dog: its id, its name (also the save key of its adoption) and how it looks.</summary>
public sealed record StrayDog(int Id, string Name, DogLook Look)
{
    public string AssetPath => StrayDogs.Folder + "/" + Name;
}
