namespace Varkestrel.Playtest;

/// <summary>A person acts on what the screen showed a moment ago.</summary>
public sealed class Reaction<T>(float seconds = 0.2f)
{
    private readonly Queue<T> _seen = [];

    /// <summary>Call it once in every frame with what is so now; it answers with what the player has noticed by now.</summary>
    public T Notice(T now)
    {
        _seen.Enqueue(now);
        return _seen.Count > Driver.FramesIn(seconds) ? _seen.Dequeue() : _seen.Peek();
    }
}
