namespace Pawcel.Engine;

/// <summary>
/// One ad on screen: it starts on the pump after the show call and ends as scripted,
/// or as the player decides when a presenter is set.
/// </summary>
internal sealed class AdShow
{
    private readonly AdsService _service;
    private readonly AdsCallbackQueue _queue;
    private readonly string _placementId;
    private readonly IAdsShowListener? _listener;
    private readonly bool _clicked;
    private readonly Action _play;
    private readonly Action _click;
    private readonly Action _complete;
    private readonly Action<AdsShowCompletionState> _finished;
    private AdsShowCompletionState _completion;
    private bool _finishing;

    // Every delegate is made here so the pumps that play the ad allocate nothing.
    public AdShow(AdsService service, AdsCallbackQueue queue, string placementId, IAdsShowListener? listener, PlacementScript script)
    {
        _service = service;
        _queue = queue;
        _placementId = placementId;
        _listener = listener;
        _clicked = script.Clicked;
        _completion = script.Completion;
        _play = Play;
        _click = () => _listener?.OnShowClick(_placementId);
        _complete = Complete;
        _finished = Finish;
    }

    public bool IsOver { get; private set; }

    /// <summary>Queues the start for the next pump, and the ad's playing right after it.</summary>
    public void Start()
    {
        _queue.Add(0f, () => _listener?.OnShowStart(_placementId));
        _queue.Add(0f, _play);
    }

    private void Play()
    {
        var presenter = _service.Presenter;
        if (presenter is null)
        {
            if (_clicked)
                _queue.Add(0f, _click);
            _queue.Add(0f, _complete);
            return;
        }
        try
        {
            presenter.Present(_placementId, _finished);
        }
        catch (Exception e)
        {
            // A broken presenter must not leave the ad showing for the rest of the run.
            AdsCallbackQueue.ReportListenerException(e);
            _finishing = true;
            IsOver = true;
            _queue.Add(0f, () => _listener?.OnShowFailure(_placementId, AdsShowError.VIDEO_PLAYER_ERROR, "The ad could not be presented."));
        }
    }

    private void Finish(AdsShowCompletionState state)
    {
        if (_finishing)
            return;
        _finishing = true;
        _completion = state;
        _queue.Add(0f, _complete);
    }

    private void Complete()
    {
        IsOver = true;
        _listener?.OnShowComplete(_placementId, _completion);
    }
}
