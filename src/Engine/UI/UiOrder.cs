namespace Pawcel.Engine;

/// <summary>The order the UI is drawn in: canvases by sort order, then widgets in hierarchy order (later on top).</summary>
public static class UiOrder
{
    public static IReadOnlyList<Canvas> Canvases()
    {
        var canvases = new List<Canvas>(World.FindObjectsOfType<Canvas>());
        // A stable sort keeps hierarchy order among equal sort orders.
        var ordered = new List<Canvas>(canvases.Count);
        foreach (var canvas in canvases.OrderBy(c => c.SortOrder))
            ordered.Add(canvas);
        return ordered;
    }

    /// <summary>The canvas's active widgets, parents before children.</summary>
    public static IReadOnlyList<Widget> Widgets(Canvas canvas) => canvas.SceneObject.GetComponentsInChildren<Widget>();
}
