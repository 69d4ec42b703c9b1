namespace Varkestrel.Engine;

/// <summary>Holds destruction back until the end of a frame, so that nothing vanishes in the middle of one.</summary>
internal static class Destruction
{
    private static readonly PerRun<List<(EngineObject Target, double Due)>> _doomed = new(() => []);

    public static void Schedule(EngineObject target, float delay) => _doomed.Value.Add((target, Time.GameTime + delay));

    public static void Flush()
    {
        var doomed = _doomed.Value;
        int kept = 0;
        for (int i = 0; i < doomed.Count; i++)
        {
            var (target, due) = doomed[i];
            if (target.IsDestroyed) continue;
            if (due <= Time.GameTime) target.DestroyNow();
            else doomed[kept++] = doomed[i];
        }

        doomed.RemoveRange(kept, doomed.Count - kept);
    }
}
