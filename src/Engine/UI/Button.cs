namespace Pawcel.Engine;

/// <summary>A tappable widget. A button that is not interactable looks dimmed and drops clicks.</summary>
public sealed class Button : Widget
{
    public bool Interactable { get; set; } = true;

    public GameEvent OnClick { get; private set; } = new();

    /// <summary>The button's own picture: the image on its object.</summary>
    public Image? Image => GetComponent<Image>();

    internal void Click()
    {
        if (Interactable && IsActiveAndEnabled)
            OnClick.Invoke();
    }
}
