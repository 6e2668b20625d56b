/*
 * Lists three tail shapes for a dog; Curled, being zero, is the default.
 */
namespace Pawcel.Game.Content;

public enum DogTail
{
    Curled,
    Straight,
    Stub,
}
