/*
 * Selects which ear shape DogHead and DogPortrait draw for a dog.
 */
namespace Pawcel.Game.Content;

public enum DogEars
{
    Floppy,
    Pointy,
    Round,
}
