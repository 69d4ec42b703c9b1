namespace Varkestrel.Scripts.Game.World;

/// <summary>
/// Hit buffers that explosives borrow for the length of an explosion. Most explosives never go off, and one that does is
/// mostly gone at once, so buffers of their own would be made for nothing, barrel after barrel. The first explosive of a size
/// has them made on its first frame, so that no explosion makes them, the first of a game included.
/// </summary>
internal static class HitBuffers
{
    // Both of an explosion's buffers; one that it sets off borrows them again once it has given them back.
    private const int ForOneExplosion = 2;

    private static readonly PerRun<Dictionary<int, Stack<RaycastHit[]>>> _spare = new(() => []);

    public static void Reserve(int size)
    {
        var spare = SpareOf(size);
        while (spare.Count < ForOneExplosion) spare.Push(new RaycastHit[size]);
    }

    public static RaycastHit[] Borrow(int size) =>
        _spare.Value.TryGetValue(size, out var spare) && spare.TryPop(out var hits) ? hits : new RaycastHit[size];

    public static void Return(RaycastHit[] hits) => SpareOf(hits.Length).Push(hits);

    private static Stack<RaycastHit[]> SpareOf(int size)
    {
        if (!_spare.Value.TryGetValue(size, out var spare)) _spare.Value[size] = spare = new Stack<RaycastHit[]>(ForOneExplosion);
        return spare;
    }
}
