using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Desktop.Ads;

/// <summary>
/// Plays a shown ad in the window: a placeholder that counts down and ends completed, or that the player
/// closes once it may be skipped. While it shows, every tap belongs to it.
/// </summary>
internal sealed class WindowAdPresenter : IAdPresenter
{
    public const float Duration = 6f;
    public const float SkippableAfter = 3f;

    private Action<AdsShowCompletionState>? _finished;

    public bool IsShowing => _finished is not null;

    public string PlacementId { get; private set; } = "";

    public float Elapsed { get; private set; }

    public bool CanSkip => IsShowing && Elapsed >= SkippableAfter;

    public int SecondsLeft => Math.Max(1, (int)MathF.Ceiling(Duration - Elapsed));

    public void Present(string placementId, Action<AdsShowCompletionState> finished)
    {
        PlacementId = placementId;
        Elapsed = 0;
        _finished = finished;
    }

    public void Advance(float deltaTime)
    {
        if (!IsShowing)
            return;
        Elapsed += deltaTime;
        if (Elapsed >= Duration)
            End(AdsShowCompletionState.COMPLETED);
    }

    /// <summary>A tap at a canvas point; true when the ad took it.</summary>
    public bool Tap(Vector2 canvasPoint, Vector2 canvasSize)
    {
        if (!IsShowing)
            return false;
        if (CanSkip && AdLayout.SkipButton(canvasSize).Contains(canvasPoint))
            End(AdsShowCompletionState.SKIPPED);
        return true;
    }

    private void End(AdsShowCompletionState state)
    {
        var finished = _finished!;
        _finished = null;
        finished(state);
    }
}
