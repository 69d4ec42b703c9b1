namespace Varkestrel.Engine;

/// <summary>How a particle's mesh is turned: freely in space, with its top to the camera, or lying level.</summary>
public enum ParticleFacing { Tumbling, Camera, Level }

/// <summary>Where particles fly: any way, across the picture, over the ground, or along their player's up.</summary>
public enum ParticleSpray { Ball, Fan, Ring, Up }

/// <summary>Copies of a small mesh: a burst at the start, a stream until stopped, or both. Pairs are ranges to draw from.</summary>
public sealed record ParticleFeedback(Mesh Mesh) : Feedback
{
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    public (float Min, float Max) Seconds { get; init; } = (0.4f, 0.6f);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The share of its life in which a particle pops up to its size.</summary>
    public float Growing { get; init; } = 0.15f;

    /// <summary>The share of its life in which it shrinks away, or fades.</summary>
    public float Leaving { get; init; } = 0.4f;

    public bool Fades { get; init; }

    public ParticleSpray Spray { get; init; }

    /// <summary>How far from the player it starts, along its way.</summary>
    public float Radius { get; init; }

    /// <summary>Added to the player's position, along the world's axes.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>A negative speed draws it in.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>How far its direction strays: 0 not at all, 1 up to 45 degrees and more.</summary>
    public float Scatter { get; init; }

    public float Drag { get; init; } = 3;

    /// <summary>A negative gravity makes it rise.</summary>
    public float Gravity { get; init; }

    /// <summary>Whether it moves with its player, and is not left behind in the world.</summary>
    public bool Follows { get; init; }

    /// <summary>Degrees a second round the upright through its player.</summary>
    public float Orbit { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>The most degrees a second that it turns.</summary>
    public float Spin { get; init; }

    /// <summary>Metres that it is drawn nearer to the camera than it is, so that bodies do not swallow it.</summary>
    public float InFront { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Color? FinalColor { get; init; }

    internal override float Duration => PerSecond > 0 ? float.PositiveInfinity : Seconds.Max;

    internal override void Start(FeedbackPlayer player) => Particles.Emit(this, player, Burst);

    internal override void Advance(FeedbackPlayer player, float before, float now) =>
        Particles.Emit(this, player, (int)(now * PerSecond) - (int)(before * PerSecond));
}
