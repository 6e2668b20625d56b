using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>A dog template's temper: which dog it is, how fast it runs and how many taps calm and adopt it.</summary>
public sealed record DogKind(StrayDog Dog, float Speed, int TapsToPet, int TapsToAdopt);
