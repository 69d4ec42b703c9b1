/*
 * Counts drawings and stamps each entry with the current count when it is added or found. Ending a
 * drawing advances the count and frees the entries whose stamp is too old; disposing frees the
 * rest.
 */
using System.Diagnostics.CodeAnalysis;

namespace Varkestrel.Desktop;

/// <summary>Keeps what was sent to the graphics card, and frees it once some number of drawings have done without it.</summary>
internal sealed class GpuCache<TKey, TValue>(int keptDrawings, Action<TValue> free) : IDisposable where TKey : notnull
{
    private sealed class Entry(TValue value, long lastUse)
    {
        public readonly TValue Value = value;
        public long LastUse = lastUse;
    }

    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _drawing;

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        value = default;
        if (!_entries.TryGetValue(key, out var entry)) return false;
        (entry.LastUse, value) = (_drawing, entry.Value);
        return true;
    }

    public TValue Add(TKey key, TValue value)
    {
        _entries.Add(key, new Entry(value, _drawing));
        return value;
    }

    /// <summary>
    /// With keptDrawings at 2, an entry stamped 5 stays until the count reaches 8, since 5 &lt; 8 -
    /// 2.
    /// </summary>
    public void EndDrawing() => FreeUnusedSince(++_drawing - keptDrawings);

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long drawing)
    {
        // A Dictionary allows removal while it is enumerated, but free must not add entries.
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUse >= drawing) continue;
            free(entry.Value);
            _entries.Remove(key);
        }
    }
}
