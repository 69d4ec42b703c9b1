namespace Varkestrel.Engine;

/// <summary>Which layers bump into each other; all do unless told otherwise. Triggers notice every layer.</summary>
public sealed class CollisionMatrix
{
    private const int LayerCount = 32;

    private readonly int[] _ignored = new int[LayerCount];

    public CollisionMatrix Ignoring(int layer, LayerMask others)
    {
        _ignored[layer] |= others.Bits;
        for (int other = 0; other < LayerCount; other++)
        {
            if (others.Contains(other)) _ignored[other] |= 1 << layer;
        }

        return this;
    }

    public bool Collide(int layer, int other) => !new LayerMask(_ignored[layer]).Contains(other);
}
