using System.Diagnostics.CodeAnalysis;

namespace Varkestrel.Engine;

/// <summary>
/// What a window should draw ahead of its time. The first drawing of a scene builds its meshes, sends them to the graphics card
/// and readies the card's programs for them, which on a slow card takes several frames' time at once. Asked for where players
/// expect to wait, such as under the title, it is done by the time the scene comes.
/// </summary>
public static class Rehearsals
{
    private static readonly PerRun<Queue<Rehearsal>> _asked = new(() => []);

    public static void Ask(Rehearsal rehearsal) => _asked.Value.Enqueue(rehearsal);

    /// <summary>For the window: the next rehearsal asked for, which is then no longer asked for.</summary>
    public static bool TryTake([MaybeNullWhen(false)] out Rehearsal rehearsal) => _asked.Value.TryDequeue(out rehearsal);
}
