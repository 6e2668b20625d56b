/*
 * Names the ways an Image can be filled; None is the zero value, so an Image starts with it.
 */
namespace Pawcel.Engine;

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial,
}
