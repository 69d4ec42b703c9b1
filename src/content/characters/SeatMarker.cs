namespace Varkestrel.Content;

/// <summary>
/// The tag that floats over a head, the same size on the screen at any distance: a bright "P1" bubble for a human,
/// and a smaller, dark "CPU" one for a computer player. In a crowd the tags make room for each other.
/// </summary>
internal sealed class SeatMarker : Visual
{
    // The bubble is modelled one unit high, with its point at the origin; these are shares of half the screen's height.
    private const float HumanSize = .125f, ComputerSize = .088f, ShoutSize = .23f;
    private const float TextHeight = .62f, AboveHead = 1, LongestLag = .15f, RiseRate = 9, PopRate = 12;

    // The outline's reach from the point, in bubble heights, and the room kept clear around it in a crowd.
    private const float BubbleTop = 1.04f, BubbleTip = -.07f, BubbleHalfWidth = .59f, ComputerWidening = 1.2f, Gap = .05f;
    // Tags keep up with characters running into each other, and slide past each other when they change places.
    private const float Hysteresis = .25f, SlideRate = 3;
    private const int LayoutPasses = 12;

    // Across the top runs the score panel, and a mode's clock hangs below its middle: their half-widths and the panel's
    // lower edge, in halves of the screen's height measured from its middle.
    private const float PanelHalfWidth = 1, PanelBottom = .72f, ClockHalfWidth = .28f;

    private static readonly Mesh Rim = Bubble("Marker rim", swell: .07f, depth: .02f), Fill = Bubble("Marker", swell: 0, depth: 0);

    // On real time, whose frames all last the same.
    private static readonly float _pop = float.Smoothing(PopRate, Time.UnscaledDeltaTime), _rise = float.Smoothing(RiseRate, Time.UnscaledDeltaTime);

    // The tags of a crowd, left to right, each with where it goes across the screen.
    private static readonly PerRun<List<(SeatMarker Tag, float X)>> _row = new(() => []);

    private readonly CharacterKit _kit;
    private readonly Label3D _label;
    private Color _rim, _fill;
    private string _name = "";
    private float _share, _size, _aside;
    private float? _height;
    private int _seat;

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
        _share = float.Lerp(_share, !wanted ? 0 : Shout is not null ? ShoutSize : IsHuman ? HumanSize : ComputerSize, _pop);
        (_label.Enabled, _label.Text) = (_share > ComputerSize / 20, Shout ?? _name);

        // It rides out the bounce of a run, but a body that flies up never overtakes it, even feet first.
        var (view, head) = (camera.Viewpoint, _kit.Face.Transform.Position);
        float top = MathF.Max(head.Y, _kit.Bones[(int)BodyPart.Hips].Position.Y);
        _height = MathF.Max(top - LongestLag, float.Lerp(_height ?? top, top, _rise));
        var up = view.Rotation * Vector3.Up;
        var point = head with { Y = _height.Value } + up * AboveHead;

        // Part of the way to the camera it looks the same, and neither scenery nor a friend can hide it. Humans' tags come first.
        var seen = view.Rotation.Inverted() * (point - view.Position) * (IsHuman ? .4f : .5f);
        float halfScreen = MathF.Max(seen.Z, 1) * view.Spread, across = seen.X / halfScreen;
        _spot = new Vector2(across, MathF.Min(seen.Y / halfScreen, Ceiling(across) - _share * BubbleTop));
        _aside = float.MoveTowards(_aside, RoomToMake(), SlideRate * Time.UnscaledDeltaTime);
        Transform.Position = view.Position + view.Rotation * new Vector3((_spot.X + _aside) * halfScreen, _spot.Y * halfScreen, seen.Z);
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

    // Tags that would overlap stand side by side, in the order of their characters across the screen and centred on where
    // they would have been, so that each still points at its own character. A tag rising clear of another parts from it gently.
    private float RoomToMake()
    {
        var row = _row.Value;
        row.Clear();
        foreach (var tag in Roster<SeatMarker>.All)
        {
            if (tag == this || tag._label.Enabled) row.Add((tag, tag._spot.X));
        }

        // Sorted by where their characters are, but partly by where the tags are drawn: when two characters pass each other,
        // their tags change places once the pass is clear, and not back and forth while they stand head to head.

        for (int i = 1; i < row.Count; i++)
        {
            for (int j = i; j > 0 && IsRightOf(row[j - 1], row[j]); j--) (row[j - 1], row[j]) = (row[j], row[j - 1]);
        }

        // A pass that moves nothing leaves nothing for the next one to move.
        bool moved = true;
        for (int pass = 0; pass < LayoutPasses && moved; pass++)
        {
            moved = false;
            for (int left = 0; left < row.Count; left++)
            {
                for (int right = left + 1; right < row.Count; right++)
                {
                    var (a, b) = (row[left], row[right]);
                    float wanted = (a.Tag.HalfWidth + b.Tag.HalfWidth) * Crowding(a.Tag, b.Tag), push = (wanted - (b.X - a.X)) / 2;
                    if (push > 0) (row[left], row[right], moved) = ((a.Tag, a.X - push), (b.Tag, b.X + push), true);
                }
            }
        }

        foreach (var (tag, x) in row)
        {
            if (tag == this) return x - _spot.X;
        }

        return 0;

        static bool IsRightOf((SeatMarker Tag, float X) a, (SeatMarker Tag, float X) b)
        {
            float left = a.X + a.Tag._aside * Hysteresis, right = b.X + b.Tag._aside * Hysteresis;
            return left > right || (left == right && a.Tag._seat > b.Tag._seat);
        }
    }

    // A tag under the score panel or the clock keeps below it; one out to the side may rise to the top of the screen.
    private float Ceiling(float across)
    {
        float apart = MathF.Abs(across) - HalfWidth;
        if (apart < ClockHalfWidth) return 1 - 2 * CameraFraming.Current.Margins.Top - Gap;
        return apart < PanelHalfWidth ? PanelBottom - Gap : 1;
    }

    private float HalfWidth => _share * (BubbleHalfWidth * (IsHuman ? 1 : ComputerWidening) + Gap);

    private float Top => _spot.Y + _share * BubbleTop;

    private float Bottom => _spot.Y + _share * BubbleTip;

    // How much two tags are in each other's way: fully while they overlap in height at all, not once one is clear above the other.
    private static float Crowding(SeatMarker a, SeatMarker b)
    {
        float clear = 2 * Gap * MathF.Min(a._share, b._share);
        float overlap = MathF.Min(a.Top, b.Top) - MathF.Max(a.Bottom, b.Bottom);
        return float.Clamp01(1 + overlap / clear);
    }

    private void TakeSeat(int seat)
    {
        _seat = seat;
        var colors = Palette.Seats[seat];
        (_name, _label.OutlineColor) = (IsHuman ? $"P{seat + 1}" : "CPU", IsHuman ? colors.Dark : Palette.Ink);
        (_rim, _fill) = IsHuman ? (Palette.White, colors.Main) : (colors.Main, Palette.Ink);
    }
}
