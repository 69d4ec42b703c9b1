namespace Varkestrel.Desktop;

/// <summary>Turns real time into whole game frames, so that the game plays the same however fast it is drawn.</summary>
internal sealed class FramePacer
{
    public const int MostFramesPerDrawing = 10;

    // A frame may run this share early: a 60 Hz screen whose timing wobbles then still gets exactly one to each drawing.
    private const double Leeway = 0.25;

    private double _owedFrames;

    /// <summary>The frames to play now. After a long stall the game does not try to catch up.</summary>
    public int FramesDue(TimeSpan sinceLastCall)
    {
        _owedFrames = Math.Min(_owedFrames + sinceLastCall.TotalSeconds / Time.FrameSeconds, MostFramesPerDrawing);
        int due = (int)(_owedFrames + Leeway);
        _owedFrames -= due;
        return due;
    }
}
