namespace Pawcel.Engine;

/// <summary>The order the UI is drawn in: canvases by sort order, then widgets in hierarchy order (later on top).</summary>
public static class UiOrder
{
    public static IReadOnlyList<Canvas> Canvases()
    {
        var canvases = new List<Canvas>();
        Canvases(canvases);
        return canvases;
    }

    /// <summary>Fills <paramref name="into"/> with the active canvases, lowest sort order first; allocates nothing once the list has grown.</summary>
    public static void Canvases(List<Canvas> into)
    {
        into.Clear();
        World.FindObjectsOfType(into);
        // Insertion sort: stable, so equal sort orders keep hierarchy order, and there are only a few canvases.
        for (int i = 1; i < into.Count; i++)
        {
            var canvas = into[i];
            int j = i - 1;
            while (j >= 0 && into[j].SortOrder > canvas.SortOrder)
            {
                into[j + 1] = into[j];
                j--;
            }
            into[j + 1] = canvas;
        }
    }

    /// <summary>The canvas's active widgets, parents before children.</summary>
    public static IReadOnlyList<Widget> Widgets(Canvas canvas) => canvas.SceneObject.GetComponentsInChildren<Widget>();

    public static void Widgets(Canvas canvas, List<Widget> into)
    {
        into.Clear();
        canvas.SceneObject.CollectInChildren(into, includeInactive: false);
    }
}
