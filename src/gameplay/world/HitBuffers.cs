namespace Varkestrel.Scripts.Game.World;

/// <summary>
/// Hit buffers that explosives borrow for the length of an explosion. Most explosives never go off, and one that does is
/// mostly gone at once, so buffers of their own would be made for nothing, barrel after barrel.
/// </summary>
internal static class HitBuffers
{
    private static readonly PerRun<Dictionary<int, Stack<RaycastHit[]>>> _spare = new(() => []);

    public static RaycastHit[] Borrow(int size) =>
        _spare.Value.TryGetValue(size, out var spare) && spare.TryPop(out var hits) ? hits : new RaycastHit[size];

    public static void Return(RaycastHit[] hits)
    {
        if (!_spare.Value.TryGetValue(hits.Length, out var spare)) _spare.Value[hits.Length] = spare = new Stack<RaycastHit[]>();
        spare.Push(hits);
    }
}
