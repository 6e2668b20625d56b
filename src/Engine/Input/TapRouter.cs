/*
 * Delivers a tap to one target at most, trying the UI before the world. Widgets are searched
 * backwards through the order UiOrder gives, and the hit widget leads to a button on itself or an
 * ancestor. Only when no widget is hit does the main camera turn the point into a world position
 * for the colliders.
 */
using System.Numerics;

namespace Pawcel.Engine;

/// <summary>A tap goes to the topmost UI element that takes taps, else to the topmost world collider under it.</summary>
internal static class TapRouter
{
    public static void Route(Runtime runtime, Vector2 viewPoint)
    {
        // View coordinates run from 0 to 1, so (0.5, 0.5) on a 1920 by 1080 canvas is (960, 540).
        var widget = TopWidgetAt(viewPoint * runtime.CanvasSize);
        if (widget is not null)
        {
            // A widget without a button still uses up the tap, which shields whatever lies beneath
            // it.
            FindButton(widget)?.Click();
            return;
        }
        var camera = Camera.Main;
        if (camera is not null)
            RouteToWorld(camera.ViewToWorld(viewPoint));
    }

    /// <summary>The button that a tap at this canvas point would go to, if any.</summary>
    public static Button? ButtonAt(Vector2 canvasPoint) => TopWidgetAt(canvasPoint) is { } widget ? FindButton(widget) : null;

    private static Widget? TopWidgetAt(Vector2 point)
    {
        var canvases = UiOrder.Canvases();
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            var widgets = UiOrder.Widgets(canvases[c]);
            for (int i = widgets.Count - 1; i >= 0; i--)
            {
                var widget = widgets[i];
                if (widget.Enabled && widget.TakesTaps && widget.CanvasRect.Contains(point))
                    return widget;
            }
        }
        return null;
    }

    private static Button? FindButton(Widget hit)
    {
        // Starts at the widget itself, so a tap on a label inside a button presses that button.
        // The climb ends at the canvas, after checking it too.
        for (var t = hit.Transform; t is not null; t = t.Parent)
        {
            var button = t.SceneObject.GetComponent<Button>();
            if (button is not null)
                return button;
            if (t.SceneObject.GetComponent<Canvas>() is not null)
                break;
        }
        return null;
    }

    private static void RouteToWorld(Vector3 point)
    {
        Collider? best = null;
        int bestOrder = int.MinValue;
        var colliders = World.FindObjectsOfType<Collider>();
        for (int i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.Enabled || !collider.Contains(point))
                continue;
            int order = collider.DrawOrder;
            // On equal order the later collider in the hierarchy wins: orders 3, 5, 5 pick the
            // third.
            if (order >= bestOrder)
            {
                best = collider;
                bestOrder = order;
            }
        }
        if (best is null)
            return;
        var components = best.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // The tap reaches the active components beside the collider, not those of parents or
            // children.
            if (component.IsActiveAndEnabled && component.Awoken)
                Lifecycle.Run(component, static c => c.OnTap(), "OnTap");
        }
    }
}
