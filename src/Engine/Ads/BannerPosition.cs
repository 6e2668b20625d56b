/*
 * Seven anchors: three along the top, three along the bottom, one central.
 */
namespace Pawcel.Engine;

public enum BannerPosition
{
    TOP_LEFT,
    TOP_CENTER,
    TOP_RIGHT,
    BOTTOM_LEFT,
    BOTTOM_CENTER,
    BOTTOM_RIGHT,
    CENTER,
}
