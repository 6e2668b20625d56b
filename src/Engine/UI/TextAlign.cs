/*
 * Names the text alignments; Center is the zero value, so a Text starts centred.
 */
namespace Pawcel.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
