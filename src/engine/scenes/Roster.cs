namespace Varkestrel.Engine;

/// <summary>The enabled components of one kind, in the order they joined. A kind joins when enabled and leaves when disabled.</summary>
public static class Roster<T> where T : class
{
    private static readonly PerRun<LiveList<T>> _all = new(() => new LiveList<T>());

    public static LiveList<T> All => _all.Value;

    /// <summary>The one that joined last, if any.</summary>
    public static T? Newest
    {
        get
        {
            T? newest = null;
            foreach (var member in All) newest = member;
            return newest;
        }
    }
}
