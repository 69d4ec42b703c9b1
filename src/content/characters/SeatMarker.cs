namespace Varkestrel.Content;

/// <summary>
/// The tag that floats over a head, the same size on the screen at any distance: a bright "P1" bubble for a human,
/// and a smaller, dark "CPU" one for a computer player.
/// </summary>
internal sealed class SeatMarker : Visual
{
    // The bubble is modelled one unit high, with its point at the origin; these are shares of half the screen's height.
    private const float HumanSize = .125f, ComputerSize = .088f;
    private const float TextHeight = .62f, AboveHead = 1, LongestLag = .15f, RiseRate = 9, PopRate = 12;

    private static readonly Mesh Rim = Bubble("Marker rim", swell: .07f, depth: .02f), Fill = Bubble("Marker", swell: 0, depth: 0);

    private readonly CharacterKit _kit;
    private readonly Label3D _label;
    private Color _rim, _fill;
    private float _shown, _size;
    private float? _height;

    private SeatMarker(CharacterKit kit, Label3D label) => (_kit, _label) = (kit, label);

    private bool IsHuman => _kit.Identity is PuppetCharacterInput;

    // After the camera has moved.
    protected override int ExecutionOrder => 1000;

    public static void PutOn(CharacterKit kit)
    {
        var node = kit.Attach("Seat marker");
        var marker = node.Add(new SeatMarker(kit, node.AddChild("Text").Add(new Label3D { Enabled = false })));
        kit.WhenSeated(marker.TakeSeat);
    }

    // On real time, so that everybody can find their character during the countdown.
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;
        bool wanted = _kit.Identity is { AllPlayers: not null, IsLost: false };
        _shown = float.Lerp(_shown, wanted ? 1 : 0, float.Smoothing(PopRate, Time.UnscaledDeltaTime));
        _label.Enabled = _shown > .05f;

        // It rides out the bounce of a run, but a body that flies up never overtakes it, even feet first.
        var (view, head) = (camera.Viewpoint, _kit.Face.Transform.Position);
        float top = MathF.Max(head.Y, _kit.Bones[(int)BodyPart.Hips].Position.Y);
        _height = MathF.Max(top - LongestLag, float.Lerp(_height ?? top, top, float.Smoothing(RiseRate, Time.UnscaledDeltaTime)));
        var up = view.Rotation * Vector3.Up;
        var point = head with { Y = _height.Value } + up * AboveHead;

        // Half way to the camera it looks the same, and neither scenery nor a friend can hide it.
        Transform.Position = Vector3.Lerp(point, view.Position, .5f);
        _size = Vector3.Dot(Transform.Position - view.Position, view.Forward) * view.Spread * (IsHuman ? HumanSize : ComputerSize) * _shown;
        _label.Transform.Position = Transform.Position + up * TextHeight * _size;
        _label.Size = _size * (IsHuman ? .62f : .52f);
    }

    protected override void Draw(DrawList list)
    {
        if (!_label.Enabled) return;
        var scale = new Vector3(IsHuman ? 1 : 1.2f, 1, 1) * _size;
        list.Add(Rim, Transform.Position, list.Viewpoint.Rotation, scale, _rim);
        list.Add(Fill, Transform.Position, list.Viewpoint.Rotation, scale, _fill);
    }

    private static Mesh Bubble(string name, float swell, float depth) => new(name, m =>
    {
        const int Steps = 8;
        const float HalfStraight = .17f, Radius = .35f;
        Vector3 OnRim(int side, int step)
        {
            var (sin, cos) = float.SinCosPi((float)step / Steps);
            return new Vector3(side * (HalfStraight + sin * (Radius + swell)), TextHeight + side * cos * (Radius + swell), depth);
        }

        m.Glow = 1;
        m.Polygon(-Vector3.Forward, Color.White,
            [.. Figure.Sides.SelectMany(side => Enumerable.Range(0, Steps + 1).Select(i => OnRim(side, i)))]);
        float half = .2f + swell * 1.3f;
        m.Polygon(-Vector3.Forward, Color.White, new(-half, .3f, depth), new(half, .3f, depth), new(0, .04f - swell * 1.6f, depth));
    });

    private void TakeSeat(int seat)
    {
        var colors = Palette.Seats[seat];
        (_label.Text, _label.OutlineColor) = (IsHuman ? $"P{seat + 1}" : "CPU", IsHuman ? colors.Dark : Palette.Ink);
        (_rim, _fill) = IsHuman ? (Palette.White, colors.Main) : (colors.Main, Palette.Ink);
    }
}
