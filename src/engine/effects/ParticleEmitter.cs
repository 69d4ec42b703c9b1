namespace Varkestrel.Engine;

/// <summary>
/// Particles on a canvas: a fountain of small pictures from the middle of its rectangle. Lengths are canvas units, and it runs
/// in real time. Particles in the world are a <see cref="ParticleFeedback"/>.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private const float Drag = 2.2f, GrowingSeconds = 0.1f, ShrinkingSeconds = 0.3f, MaxSpin = 420;

    private readonly List<(UiRect Rect, Vector2 Velocity, float Spin)> _pieces = [];
    private float _age;

    /// <summary>Makes the look of the piece with some number.</summary>
    public Func<int, Image> Piece { get; init; } = _ => new Image();

    public Vector2 PieceSize { get; init; } = new(40);

    public int Count { get; init; } = 16;

    public float Seconds { get; init; } = 1.2f;

    public float Speed { get; init; } = 1000;

    /// <summary>The fountain's width, in degrees either side of straight up.</summary>
    public float Spread { get; init; } = 40;

    public float Gravity { get; init; } = 1400;

    public bool PlayOnEnable { get; init; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        var chance = Chance.Effects;
        while (_pieces.Count < Count) _pieces.Add((MakePiece(_pieces.Count), default, 0));
        for (int i = 0; i < Count; i++)
        {
            var aim = Vector3.Polar(chance.Range(-Spread, Spread), Speed * chance.Range(0.45f, 1));
            _pieces[i] = (_pieces[i].Rect, new Vector2(aim.X, -aim.Z), chance.Range(-MaxSpin, MaxSpin));
        }

        Show(age: 0);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
        else Show(Seconds);
    }

    protected internal override void OnLateFrame()
    {
        if (IsPlaying) Show(_age + Time.UnscaledDeltaTime);
    }

    private UiRect MakePiece(int number)
    {
        var piece = SceneObject.AddChild("Particle");
        piece.Add(Piece(number)).BlocksPointer = false;
        return piece.Add(new UiRect { Size = PieceSize });
    }

    private void Show(float age)
    {
        (_age, IsPlaying) = (age, age < Seconds);
        float size = float.Clamp01(MathF.Min(age / GrowingSeconds, (Seconds - age) / ShrinkingSeconds));
        float coasted = float.Smoothing(Drag, age) / Drag;
        foreach (var (rect, velocity, spin) in _pieces)
        {
            rect.SceneObject.SetActive(IsPlaying);
            rect.AnchoredPosition = velocity * coasted + Vector2.UnitY * Gravity * (age - coasted) / Drag;
            rect.Transform.LocalEulerAngles = new Vector3(0, 0, spin * age);

            // Narrowing and widening reads as tumbling.
            rect.Transform.LocalScale = new Vector3(0.6f + 0.4f * MathF.Cos(float.DegreesToRadians(3 * spin * age)), 1, 1) * size;
        }
    }
}
