namespace Varkestrel.Content;

/// <summary>
/// The tag that floats over a head, the same size on the screen at any distance: a bright "P1" bubble for a human,
/// and a smaller, dark "CPU" one for a computer player. In a crowd the tags make room for each other.
/// </summary>
internal sealed class SeatMarker : Visual
{
    // The bubble is modelled one unit high, with its point at the origin; these are shares of half the screen's height.
    private const float HumanSize = .125f, ComputerSize = .088f, ShoutSize = .23f;
    private const float TextHeight = .62f, AboveHead = 1, LongestLag = .15f, RiseRate = 9, PopRate = 12, BubbleWidth = 1.3f;

    private static readonly Mesh Rim = Bubble("Marker rim", swell: .07f, depth: .02f), Fill = Bubble("Marker", swell: 0, depth: 0);

    private readonly CharacterKit _kit;
    private readonly Label3D _label;
    private Color _rim, _fill;
    private string _name = "";
    private float _share, _size, _aside;
    private float? _height;

    // Where it would be if it were alone: from the middle of the screen, in halves of its height.
    private Vector2 _spot;

    private SeatMarker(CharacterKit kit, Label3D label) => (_kit, _label) = (kit, label);

    /// <summary>While there is one, the tag swells and says this in place of the player's name.</summary>
    public string? Shout { get; set; }

    private bool IsHuman => _kit.Identity is PuppetCharacterInput;

    // After the camera has moved.
    protected override int ExecutionOrder => 1000;

    public static SeatMarker PutOn(CharacterKit kit)
    {
        var node = kit.Attach("Seat marker");
        var marker = node.Add(new SeatMarker(kit, node.AddChild("Text").Add(new Label3D { Enabled = false })));
        kit.WhenSeated(marker.TakeSeat);
        return marker;
    }

    /// <summary>Whether the character's head, or a human's tag, is within a part of the screen.</summary>
    public bool IsBehind(ScreenRect area) =>
        _label.Enabled && (IsIn(area, _kit.Face.Transform) || (IsHuman && IsIn(area, _label.Transform)));

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Roster<SeatMarker>.All.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Roster<SeatMarker>.All.Remove(this);
    }

    // On real time, so that everybody can find their character during the countdown.
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;
        bool wanted = _kit.Identity is { AllPlayers: not null, IsLost: false };
        float ease = float.Smoothing(PopRate, Time.UnscaledDeltaTime);
        _share = float.Lerp(_share, !wanted ? 0 : Shout is not null ? ShoutSize : IsHuman ? HumanSize : ComputerSize, ease);
        (_label.Enabled, _label.Text) = (_share > ComputerSize / 20, Shout ?? _name);

        // It rides out the bounce of a run, but a body that flies up never overtakes it, even feet first.
        var (view, head) = (camera.Viewpoint, _kit.Face.Transform.Position);
        float top = MathF.Max(head.Y, _kit.Bones[(int)BodyPart.Hips].Position.Y);
        _height = MathF.Max(top - LongestLag, float.Lerp(_height ?? top, top, float.Smoothing(RiseRate, Time.UnscaledDeltaTime)));
        var up = view.Rotation * Vector3.Up;
        var point = head with { Y = _height.Value } + up * AboveHead;

        // Part of the way to the camera it looks the same, and neither scenery nor a friend can hide it. Humans' tags come first.
        var seen = view.Rotation.Inverted() * (point - view.Position) * (IsHuman ? .4f : .5f);
        float halfScreen = MathF.Max(seen.Z, 1) * view.Spread;
        _spot = new Vector2(seen.X, seen.Y) / halfScreen;
        _aside = float.Lerp(_aside, RoomToMake(), ease);
        Transform.Position = view.Position + view.Rotation * (seen + Vector3.Right * _aside * halfScreen);
        _size = halfScreen * _share;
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

    private static bool IsIn(ScreenRect area, Transform thing) =>
        Camera.Main?.WorldToScreen(thing.Position) is { } pixel && area.Contains(new Vector2(pixel.X, pixel.Y));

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
            [.. Shapes.Sides.SelectMany(side => Enumerable.Range(0, Steps + 1).Select(i => OnRim(side, i)))]);
        float half = .2f + swell * 1.3f;
        m.Polygon(-Vector3.Forward, Color.White, new(-half, .3f, depth), new(half, .3f, depth), new(0, .04f - swell * 1.6f, depth));
    });

    // Two tags that would overlap each step half of the overlap aside, and less as one rises clear of the other.
    private float RoomToMake()
    {
        float aside = 0;
        foreach (var other in Roster<SeatMarker>.All)
        {
            if (other == this || !other._label.Enabled) continue;
            var apart = _spot - other._spot;
            float height = (_share + other._share) / 2, overlap = MathF.Max(0, height * BubbleWidth - MathF.Abs(apart.X));
            aside += float.CopySign(overlap / 2, apart.X) * float.Clamp01(3 * (1.1f - MathF.Abs(apart.Y) / height));
        }

        return aside;
    }

    private void TakeSeat(int seat)
    {
        var colors = Palette.Seats[seat];
        (_name, _label.OutlineColor) = (IsHuman ? $"P{seat + 1}" : "CPU", IsHuman ? colors.Dark : Palette.Ink);
        (_rim, _fill) = IsHuman ? (Palette.White, colors.Main) : (colors.Main, Palette.Ink);
    }
}
