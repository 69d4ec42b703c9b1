/*
 * Makes the basic particle bursts, each as a new ParticleFeedback whose look is fixed here and
 * whose count, size, speed or colours come from the caller. Dust and Flames start from Puffs and
 * replace some of its settings. Derived settings are worked out once, from the arguments, so
 * changing Size later using a with expression leaves Seconds, Radius or InFront as they were; pass
 * another size to move them together.
 */
namespace Varkestrel.Content;

/// <summary>The particles that <see cref="Effects"/> are mixed from. Sizes are radii in metres; vary one with <c>with</c>.</summary>
public static class Bursts
{
    /// <summary>
    /// Picked by position, so reordering Palette.Rainbow recolours the flames and every effect that
    /// uses these two.
    /// </summary>
    public static readonly Color Fire = Palette.Rainbow[1], Glow = Palette.Rainbow[2];

    /// <summary>The comic-book flash.</summary>
    public static ParticleFeedback Impact(float size) => new(ParticleMeshes.Impact)
    {
        Burst = 1,
        Size = (size, size),
        Seconds = (0.18f + size * 0.1f, 0.18f + size * 0.1f),
        Growing = 0.25f,
        Leaving = 0.45f,
        Facing = ParticleFacing.Camera,
        Spin = 60,
        InFront = 1 + size,
    };

    /// <summary>
    /// The slowest star has 65% of the given speed: a speed of 19 gives 12.35 to 19. A speed of 0
    /// leaves the stars without any push of their own.
    /// </summary>
    public static ParticleFeedback Stars(int count, float speed) => new(ParticleMeshes.Star)
    {
        Burst = count,
        Size = (0.13f, 0.26f),
        Seconds = (0.5f, 0.75f),
        Spray = ParticleSpray.Fan,
        Radius = 0.3f,
        Scatter = 0.3f,
        Speed = (speed * 0.65f, speed),
        Drag = 5.5f,
        Gravity = 4,
        Facing = ParticleFacing.Camera,
        Spin = 400,
        InFront = 2,
    };

    /// <summary>
    /// Leaving out the colours passes an empty array, not null. A count of 0 gives no burst, for
    /// callers that set PerSecond instead.
    /// </summary>
    public static ParticleFeedback Sparks(int count, float speed, params Color[] colors) => new(ParticleMeshes.Spark)
    {
        Burst = count,
        Size = (0.12f, 0.26f),
        Seconds = (0.25f, 0.5f),
        Spray = ParticleSpray.Fan,
        Radius = 0.2f,
        Scatter = 0.5f,
        Speed = (speed * 0.5f, speed),
        Drag = 6,
        Facing = ParticleFacing.Camera,
        Spin = 300,
        InFront = 1.5f,
        Colors = colors,
    };

    /// <summary>
    /// One size sets both the range of sizes and the space they start in: .4 gives puffs of .22 to
    /// .4 within a radius of .2. Gravity is negative, so they rise where Drops fall.
    /// </summary>
    public static ParticleFeedback Puffs(int count, float size, float speed) => new(ParticleMeshes.Puff)
    {
        Burst = count,
        Size = (size * 0.55f, size),
        Seconds = (0.4f, 0.7f),
        Leaving = 0.75f,
        Radius = size / 2,
        Speed = (speed * 0.6f, speed),
        Drag = 6,
        Gravity = -3,
    };

    /// <summary>Puffs that roll out over the ground.</summary>
    public static ParticleFeedback Dust(int count, float size, float speed) =>
        Puffs(count, size, speed) with { Spray = ParticleSpray.Ring, Scatter = 0.2f, Offset = Vector3.Up * size / 2 };

    /// <summary>
    /// Size, Radius, Speed, Drag and the upward Gravity still come from Puffs; only the mesh,
    /// lifetime and colours differ.
    /// </summary>
    public static ParticleFeedback Flames(int count, float size, float speed) => Puffs(count, size, speed) with
    {
        Mesh = ParticleMeshes.Flame,
        Seconds = (0.3f, 0.5f),
        Colors = [Glow, Fire, Palette.Yellow.Light],
        FinalColor = Color.Hex(0xFF4A2E),
    };

    /// <summary>A shock wave.</summary>
    public static ParticleFeedback Wave(float size, ParticleFacing facing) => new(ParticleMeshes.Ring)
    {
        Burst = 1,
        Size = (size, size),
        Seconds = (0.32f, 0.32f),
        Growing = 1,
        Leaving = 0.7f,
        Fades = true,
        Facing = facing,
        InFront = facing == ParticleFacing.Camera ? size : 0.3f,
    };

    public static ParticleFeedback Drops(int count, params Color[] colors) => new(ParticleMeshes.Puff)
    {
        Burst = count,
        Size = (0.12f, 0.32f),
        Seconds = (0.7f, 1.1f),
        Spray = ParticleSpray.Up,
        Scatter = 0.55f,
        Speed = (6, 13),
        Drag = 0.6f,
        Gravity = 18,
        Colors = colors,
    };

    /// <summary>
    /// Gravity of 5, against 18 for Drops, suits the longer life: paper should still be floating
    /// when drops have landed.
    /// </summary>
    public static ParticleFeedback Confetti(int count) => new(ParticleMeshes.Paper)
    {
        Burst = count,
        Size = (0.11f, 0.19f),
        Seconds = (1.8f, 2.8f),
        Growing = 0.03f,
        Leaving = 0.2f,
        Spray = ParticleSpray.Up,
        Scatter = 0.8f,
        Speed = (7, 17),
        Gravity = 5,
        Spin = 900,
        Colors = Palette.Rainbow,
    };
}
