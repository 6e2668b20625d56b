namespace Pawcel.Engine;

/// <summary>
/// A back request goes to the started, active components from the last in the hierarchy to the first, so that a panel
/// built inside or after another takes it before the one beneath; the first that acts on it ends its delivery.
/// </summary>
internal static class BackRouter
{
    public static void Route(Runtime runtime, List<Component> candidates)
    {
        candidates.Clear();
        runtime.ForEachComponent(candidates.Add);
        for (int i = candidates.Count - 1; i >= 0; i--)
        {
            var component = candidates[i];
            if (component.Started && component.IsActiveAndEnabled && Offer(component))
                break;
        }
        candidates.Clear();
    }

    // A handler that throws has done part of what it meant to, so nothing beneath it acts as well.
    private static bool Offer(Component component)
    {
        try
        {
            return component.OnBack();
        }
        catch (Exception e)
        {
            Log.Error($"Exception in OnBack: {e}", component);
            return true;
        }
    }
}
