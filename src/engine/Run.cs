namespace Varkestrel.Engine;

/// <summary>The life of the current <see cref="GameLoop"/>.</summary>
public static class Run
{
    private static readonly Stack<IDisposable> _owned = [];

    internal static int Number { get; private set; }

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
    }

    internal static void End()
    {
        while (_owned.TryPop(out var resource)) resource.Dispose();
    }
}
