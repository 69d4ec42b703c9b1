namespace Varkestrel.Engine;

/// <summary>All particles in the air; the newest takes the place of the oldest. None is made until a window has drawn.</summary>
internal static class Particles
{
    private const int Capacity = 1024;

    private sealed class Pool
    {
        public readonly Particle[] Slots = new Particle[Capacity];
        public long Born;

        public Pool() => Scenes.Loaded += _ => Born = 0;
    }

    private static readonly PerRun<Pool?> _pool = new();

    public static void Emit(ParticleFeedback kind, FeedbackPlayer player, int count)
    {
        if (count == 0 || _pool.Value is not { } pool) return;
        float firstTurn = Chance.Effects.Range(0f, 360);
        for (int i = 0; i < count; i++) pool.Slots[pool.Born++ % Capacity] = new Particle(kind, player, firstTurn + 360f * i / count);
    }

    public static void Draw(DrawList list)
    {
        var pool = _pool.Value ??= new Pool();
        for (int i = 0; i < Math.Min(pool.Born, Capacity); i++) pool.Slots[i].Draw(list);
    }
}
