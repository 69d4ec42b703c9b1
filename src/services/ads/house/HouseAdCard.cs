namespace Varkestrel.Scripts.Utils.Advertisement;

/// <summary>The life of one house ad on screen: when it may be closed, and when a video has been watched.</summary>
public sealed class HouseAdCard : Component
{
    private const float InterstitialSeconds = 2, VideoSeconds = 5;

    // The click or key that asked for a video must not close it as well.
    private const float VideoGraceSeconds = 0.4f;

    private int _framesShown;
    private bool _isClosed;

    internal event Action? Finished, Closed;

    public bool IsVideo { get; internal set; }

    public float Age => _framesShown * Time.FrameSeconds;

    /// <summary>Until a video ends, or until an interstitial may be closed.</summary>
    public float SecondsLeft => MathF.Max(0, Length - Age);

    public float Progress => 1 - SecondsLeft / Length;

    public bool IsFinished => SecondsLeft <= 0;

    public bool CanClose => !_isClosed && (IsVideo ? Age >= VideoGraceSeconds : IsFinished);

    private float Length => IsVideo ? VideoSeconds : InterstitialSeconds;

    public void Close()
    {
        if (!CanClose) return;
        _isClosed = true;
        Closed?.Invoke();
    }

    protected override void OnFrame()
    {
        if (_isClosed) return;
        bool wasFinished = IsFinished;
        _framesShown++;
        if (IsVideo && IsFinished && !wasFinished) Finished?.Invoke();
    }
}
