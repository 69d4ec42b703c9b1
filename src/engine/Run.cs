namespace Varkestrel.Engine;

/// <summary>The life of the current <see cref="GameLoop"/>.</summary>
public static class Run
{
    private static readonly Stack<IDisposable> _owned = [];
    private static CancellationTokenSource _lifetime = new();

    internal static int Number { get; private set; }

    /// <summary>Cancelled when the run ends: work on other threads and sockets takes it along.</summary>
    public static CancellationToken Lifetime => _lifetime.Token;

    /// <summary>Disposes a resource when the run ends, after the scenes are gone; the last one first.</summary>
    public static T Own<T>(T resource) where T : IDisposable
    {
        _owned.Push(resource);
        return resource;
    }

    internal static void Begin()
    {
        End();
        Number++;
        _lifetime = new CancellationTokenSource();
    }

    internal static void End()
    {
        _lifetime.Cancel();
        while (_owned.TryPop(out var resource)) resource.Dispose();
    }
}
