namespace Pawcel.Engine;

/// <summary>Root of a screen-space UI, laid out in the runtime's reference size and scaled to the window. Higher sort orders draw on top.</summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }
}
