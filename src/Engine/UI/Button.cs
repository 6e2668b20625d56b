namespace Pawcel.Engine;

/// <summary>A tappable widget. A button that is not interactable looks dimmed and drops clicks.</summary>
public sealed class Button : Widget
{
    public bool Interactable { get; set; } = true;

    public GameEvent OnClick { get; private set; } = new();

    /// <summary>The button's own picture: the image on its object.</summary>
    public Image? Image => GetComponent<Image>();

    /// <summary>Whether a tap on its middle would come to it: it is shown there and nothing that takes taps covers it.</summary>
    public bool ReachedByTap => IsActiveAndEnabled && TapRouter.ButtonAt(CanvasRect.Center) == this;

    /// <summary>Presses the button as a tap would: nothing happens while it is not interactable or not shown.</summary>
    public void Click()
    {
        if (Interactable && IsActiveAndEnabled)
            OnClick.Invoke();
    }
}
