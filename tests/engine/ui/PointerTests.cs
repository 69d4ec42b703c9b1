/*
 * Checks where interface elements land on the screen and which of them a mouse press reaches. The
 * layout tests compare screen rectangles with worked positions, or with a fresh placement after a
 * change. The hit tests click at offsets from the middle of the screen and read the fixture's
 * click list. Both depend on the default screen of 1280 by 720, whose centre is the shared
 * constant.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class PointerTests : CanvasFixture
{
    private static readonly Vector2 _middle = new(640, 360);

    /// <summary>
    /// The box is 100 units wide with its centre 50 units from the corner, so the expected number
    /// is 50 times the canvas scale. That scale is the smaller of width / 1280 and height / 720:
    /// 2560 by 1080 gives 2 and 1.5, hence 50 * 1.5 = 75.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 31.25f)]
    [InlineData(2560, 1080, 75)]
    [InlineData(3840, 2160, 150)]
    public void AnElementKeepsToItsCornerAtEverySize(float width, float height, float pixelsFromCorner)
    {
        Application.ScreenSize = new Vector2(width, height);
        var rect = Page.AddBox("Corner", Spot.At(Vector2.One, -50, -50, 100, 100)).Get<UiRect>()!;
        Assert.Equal(new ScreenRect(Application.ScreenSize - new Vector2(2 * pixelsFromCorner), Application.ScreenSize), rect.ScreenRect);
    }

    [Fact]
    public void AGridCentresTheRowsOfItsActiveChildren()
    {
        var grid = Page.AddGrid("Grid", Spot.Sized(600, 400), columns: 2, new Vector2(20, 10));
        Button[] cells = [.. "abcd".Select(name => AddButton(grid, $"{name}"))];
        cells[1].SceneObject.SetActive(false);
        // Cells of 100 by 50 with gaps of 20 and 10 stand 120 and 60 apart, which puts centres at
        // 60 and 30 from the middle. With "b" inactive, "a" and "c" fill the first row and "d" is
        // centred alone in the second.
        var places = cells.Except([cells[1]]).Select(cell => cell.ScreenRect.Centre - _middle);
        Assert.Equal([new(-60, -30), new(60, -30), new Vector2(0, 30)], places);
    }

    public static TheoryData<string> Moves => ["own size", "parent's offset", "parent's scale", "parent's turn", "row's spacing",
        "neighbour's size", "neighbour switched off", "neighbour added", "neighbour gone", "window's size"];

    [Theory]
    [MemberData(nameof(Moves))]
    public void AnElementIsLaidOutAgainAfterEverythingThatMovesIt(string move)
    {
        var row = Page.AddRow("Row", Spot.Sized(600, 100), spacing: 10);
        var (left, middle) = (row.AddBox("Left", Spot.Sized(100, 50)), row.AddBox("Middle", Spot.Sized(100, 50)));
        var inner = middle.AddBox("Inner", Spot.Left(20, 0, 40, 40)).Get<UiRect>()!;
        // Read before any frame has run, and compared again after one, so that a later difference
        // can come only from the change under test.
        var before = inner.ScreenRect;
        Game.Step();
        Assert.Equal(before, inner.ScreenRect);

        // "window's size" has no arm of its own and falls to the last one, as would a misspelt
        // name.
        Action change = move switch
        {
            "own size" => () => inner.Size += new Vector2(10),
            "parent's offset" => () => middle.Get<UiRect>()!.AnchoredPosition = new Vector2(0, 30),
            "parent's scale" => () => middle.Transform.LocalScale = new Vector3(2),
            "parent's turn" => () => middle.Transform.LocalEulerAngles = new Vector3(0, 0, 30),
            "row's spacing" => () => row.Get<UiLayout>()!.Spacing = new Vector2(40),
            "neighbour's size" => () => left.Get<UiRect>()!.Size = new Vector2(160, 50),
            "neighbour switched off" => () => left.SetActive(false),
            "neighbour added" => () => row.AddBox("Right", Spot.Sized(100, 50)),
            "neighbour gone" => () => left.Destroy(),
            _ => () => Application.ScreenSize = new Vector2(1920, 1080),
        };
        change();
        Game.Step();
        Assert.NotEqual(before, inner.ScreenRect);
        // Having moved is not enough: the rectangle must also match a placement worked out
        // directly from the object.
        Assert.Equal(UiPlacement.Of(inner.SceneObject).Bounds, inner.ScreenRect);
    }

    [Fact]
    public void AClickHasToBeginAndEndOnTheButtonWithNothingInFront()
    {
        // The image is a child in front of the button, so the final click has to pass from the
        // child to its parent.
        AddButton(Page, "button").SceneObject.AddBox("Face").Add(new Image());
        // Covers the strip from 30 to 50 units right of the middle, inside the button's half width
        // of 50, so the click at 40 meets the cover instead.
        Page.AddBox("Cover", Spot.Centre(40, 0, 20, 50)).Add(new Image());
        Page.AddCaption("Text lets clicks through", Spot.Fill());
        Game.Step();
        Drag(_middle, Vector2.Zero);
        Drag(Vector2.Zero, _middle);
        Game.Click(_middle + new Vector2(40, 0));
        Assert.Empty(Clicks);

        Game.Click(_middle);
        Assert.Equal(["button"], Clicks);
    }

    /// <summary>
    /// Doubled and turned a quarter, the button of 100 by 50 reaches 50 units sideways and 100 up
    /// and down. So 90 below the middle hits and 90 to the right misses; without the turn it would
    /// be the other way round.
    /// </summary>
    [Theory]
    [InlineData(0, 90, true)]
    [InlineData(90, 0, false)]
    public void HitsFollowScaleAndRotation(float x, float y, bool hits)
    {
        var turned = AddButton(Page, "turned").Transform;
        (turned.LocalScale, turned.LocalEulerAngles) = (new Vector3(2), new Vector3(0, 0, 90));
        Game.Step();
        Game.Click(_middle + new Vector2(x, y));
        Assert.Equal(hits, Clicks.Count == 1);
    }

    [Fact]
    public void AFingerIsOverTheInterfaceOnlyWhereSomethingVisibleLies()
    {
        List<bool> overInterface = [];
        // Subscribed before the first click, so the list gets one entry per press, in the order of
        // the four clicks below.
        Input.FingerDown += finger => overInterface.Add(finger.IsOverUI);
        var group = AddButton(Page, "button").SceneObject.Add(new CanvasGroup());
        Game.Click(_middle);
        Game.Click(Vector2.One);
        group.Alpha = 0;
        Game.Click(_middle);
        (group.Alpha, Page.Get<Canvas>()!.Enabled) = (1, false);
        Game.Click(_middle);
        Assert.Equal([true, false, false, false], overInterface);
        Assert.Single(Clicks);
    }

    /// <summary>
    /// Press and release fall in separate frames, while the move and the release share one, so the
    /// release is judged at the new point.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Devices.Mouse.PressAt(from);
        Game.Step();
        Devices.Mouse.MoveTo(to);
        Devices.Mouse.Release();
        Game.Step();
    }
}
