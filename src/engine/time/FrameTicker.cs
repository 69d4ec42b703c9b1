using R3;

namespace Varkestrel.Engine;

/// <summary>Drives the streams of one moment of the frame, in the order they were subscribed.</summary>
internal sealed class FrameTicker : FrameProvider
{
    private readonly LiveList<IFrameRunnerWorkItem> _work = new();
    private long _ticks;

    public override long GetFrameCount() => _ticks;

    public override void Register(IFrameRunnerWorkItem callback) => _work.Add(callback);

    public void Tick()
    {
        _ticks++;
        foreach (var item in _work)
        {
            if (!item.MoveNext(_ticks)) _work.Remove(item);
        }
    }
}
