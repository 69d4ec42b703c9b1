/*
 * Makes one template for each advertised mode, four with a posed poster and the rest from the
 * menu's list of modes. Card lays out the whole ad when its template is built: background, art,
 * copy, badge, countdown, close button and video bar. The art comes from a callback, CutOut or
 * Framed, so that the layout need not know which kind it shows. The parts that change go to an
 * AdCardView, which drives them from the HouseAdCard on the same root.
 */
namespace Varkestrel.Content;

/// <summary>The house ads: full-screen cards for our own modes, with a posed poster or the mode's picture from the menu.</summary>
internal static class AdCards
{
    /// <summary>
    /// Lower than the log viewer's 1000, so that the log can still be opened over an ad.
    /// </summary>
    private const int SortOrder = 900;

    /// <summary>
    /// Twelve wedges from the centre, one every 30 degrees and each 14 wide: ray 1 runs from 30 to
    /// 44, and a gap of 16 follows it.
    /// </summary>
    private static readonly Icon Rays = Enumerable.Range(0, 12).Aggregate(new Icon(), (rays, ray) =>
    {
        var (from, to) = (Vector3.Polar(ray * 30, .98f), Vector3.Polar(ray * 30 + 14, .98f));
        return rays.Polygon(0, 0, 0, from.X, from.Z, to.X, to.Z);
    });

    public static Template[] All() =>
    [
        Card("Dodgeball", "One ball, no friends. Dive for it before they do!", Tones.Teal, CutOut(AdPosters.Dodgeball)),
        Card("Punchers", "Wind up, let go, and send a friend flying!", Tones.Orange, CutOut(AdPosters.Punchers)),
        Card("Tag", "You're it, and the clock is ticking. Pass it on!", Tones.Pink, CutOut(AdPosters.Tag)),
        Card("Trap", "Mind the bar. Better still, give somebody a shove!", Tones.Violet, CutOut(AdPosters.Trap)),
        .. GameModes.All.Reverse().Select(mode => Card(mode.Title, mode.Goal, mode.Tone, Framed(mode.Card))),
    ];

    private static Action<SceneObject> CutOut(Sprite poster) => art => art.AddPicture(poster, Spot.Sized(744, 620));

    private static Action<SceneObject> Framed(Sprite photograph) => art =>
    {
        // The photograph is inset by 10 on each side, and its corner radius is 10 less than the
        // frame's, so the white border is equally wide round the corners.
        var frame = art.AddShape(Spot.Centre(-10, 10, 628, 400), Palette.White, radius: 40);
        (frame.ShadowDrop, frame.ShadowColor) = (12, Ui.Shadow);
        frame.Transform.LocalEulerAngles = new Vector3(0, 0, 3);
        frame.SceneObject.AddPicture(photograph, Spot.Fill(10), radius: 30);
        frame.SceneObject.AddIcon(Icons.Star, Spot.At(Vector2.One, -34, -10, 96, 96), Palette.Gold, Palette.Ink);
    };

    private static Template Card(string mode, string pitch, SeatColors tone, Action<SceneObject> addArt) => new(() =>
    {
        var root = Ui.Canvas($"{mode} ad", SortOrder);
        var card = root.Add(new HouseAdCard());
        var sheet = root.AddBox("Sheet");
        sheet.Add(new Image { Color = Color.Lerp(tone.Main, tone.Light, .55f), BottomColor = Color.Lerp(tone.Main, tone.Dark, .25f) });
        var rays = sheet.AddIcon(Rays, Spot.Centre(-270, 0, 900, 900), Palette.White.WithAlpha(.16f));
        sheet.AddShape(Spot.Centre(-270, 0, 620, 620), tone.Light.WithAlpha(.7f)).Softness = 240;
        // A box without size is enough: the art is laid round this point, and AdCardView sways and
        // scales it about the same point.
        var art = sheet.AddBox("Art", Spot.Centre(-275, -10, 0, 0));
        addArt(art);
        var copy = AddCopy(sheet, mode, pitch, tone);

        var badge = sheet.AddShape(Spot.At(Vector2.Zero, 76, 58, 92, 48), tone.Dark.WithAlpha(.55f)).SceneObject;
        badge.AddText("AD", Spot.Fill(), size: 30).Color = Palette.White;
        // The countdown and the close button share this corner. AdCardView switches each by its
        // own flag, and the button is added later, so it lies on top.
        var corner = Spot.At(Vector2.UnitX, -72, 68, 80, 80);
        var wait = sheet.AddShape(corner, tone.Dark.WithAlpha(.55f)).SceneObject;
        var bar = sheet.AddShape(Spot.Bottom(0, -42, 900, 46), Palette.White).SceneObject;
        bar.AddShape(Spot.Fill(5), tone.Dark);
        // The initialiser runs from top to bottom and adds children as it goes. BarFill has to
        // come before BarText, or the gold would cover the words.
        root.Add(new AdCardView
        {
            Card = card,
            Fade = sheet.Add(new CanvasGroup()),
            Rays = rays.Transform,
            Poster = art.Transform,
            Copy = copy.Transform,
            Wait = wait,
            WaitText = wait.AddCaption("", Spot.Fill(), size: 48, tone.Dark),
            Close = sheet.AddIconButton("Close", Icons.Close, corner, Palette.Red, card.Close),
            Bar = bar,
            BarFill = bar.AddShape(Spot.Fill(5), Palette.Gold),
            BarText = bar.AddCaption("", Spot.Fill(0, 0, 0, 2), size: 28),
        });
        root.Add(new FocusScope { IsModal = true, OnBack = [card.Close] });
        return root;
    });

    /// <summary>
    /// Everything goes into one box, because AdCardView springs the copy up as a whole by scaling
    /// that box.
    /// </summary>
    private static SceneObject AddCopy(SceneObject sheet, string mode, string pitch, SeatColors tone)
    {
        var copy = sheet.AddBox("Copy", Spot.Centre(335, 0, 540, 500));
        copy.AddCaption("Have you tried", Spot.Centre(0, -200, 520, 50), size: 42, tone.Dark);
        copy.AddTitle($"<wave>{mode.ToUpperInvariant()}</wave>", Spot.Centre(0, -115, 520, 120), size: 112).Color = Palette.Gold;
        var panel = copy.AddPanel(Spot.Centre(0, 85, 500, 250));
        // The 126 left free at the bottom is for the portraits: their row is 104 high with its
        // middle 72 above the edge, so it takes up 20 to 124.
        panel.AddText(pitch, Spot.Fill(36, 22, 36, 126), size: 38);
        var players = panel.AddRow("Players", Spot.Bottom(0, -72, 440, 104), spacing: -6);
        foreach (var look in Look.Seats) players.AddPicture(look.Portrait, Spot.Sized(104, 104));
        return copy;
    }
}
