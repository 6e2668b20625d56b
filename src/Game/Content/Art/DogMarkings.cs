namespace Pawcel.Game.Content;

/// <summary>Where a dog's <see cref="DogLook.Patch"/> colour shows besides its ears.</summary>
public enum DogMarkings
{
    None,
    Spots,
    Saddle,
    EyePatch,
}
