namespace Varkestrel.Content;

/// <summary>The house ads: a full-screen poster for one of our own modes.</summary>
internal static class AdCards
{
    private const int SortOrder = 900;

    private static readonly Icon Rays = Enumerable.Range(0, 12).Aggregate(new Icon(), (rays, ray) =>
    {
        var (from, to) = (Vector3.Polar(ray * 30, .98f), Vector3.Polar(ray * 30 + 14, .98f));
        return rays.Polygon(0, 0, 0, from.X, from.Z, to.X, to.Z);
    });

    public static Template[] All() =>
    [
        Card("Punchers", "Wind up, let go, and send a friend cartwheeling off the edge!", Tones.Orange, AdPosters.Punchers),
        Card("Dodgeball", "One ball, no friends. Dive for it before they do!", Tones.Teal, AdPosters.Dodgeball),
        Card("Trap", "Mind the bar. Better still, give somebody a shove!", Tones.Violet, AdPosters.Trap),
        Card("Tag", "You're it, and the clock is ticking. Pass it on!", Tones.Pink, AdPosters.Tag),
    ];

    private static Template Card(string mode, string pitch, SeatColors tone, Sprite poster) => new(() =>
    {
        var root = Ui.Canvas($"{mode} ad", SortOrder);
        var card = root.Add(new HouseAdCard());
        var sheet = root.AddBox("Sheet");
        sheet.Add(new Image { Color = Color.Lerp(tone.Main, tone.Light, .55f), BottomColor = Color.Lerp(tone.Main, tone.Dark, .25f) });
        var rays = sheet.AddIcon(Rays, Spot.Centre(-270, 0, 900, 900), Palette.White.WithAlpha(.16f));
        sheet.AddShape(Spot.Centre(-270, 0, 620, 620), tone.Light.WithAlpha(.7f)).Softness = 240;
        var picture = sheet.AddPicture(poster, Spot.Centre(-275, -10, 744, 620));
        var copy = AddCopy(sheet, mode, pitch, tone);

        var badge = sheet.AddShape(Spot.At(Vector2.Zero, 76, 58, 92, 48), tone.Dark.WithAlpha(.55f)).SceneObject;
        badge.AddText("AD", Spot.Fill(), size: 30).Color = Palette.White;
        var corner = Spot.At(Vector2.UnitX, -72, 68, 80, 80);
        var wait = sheet.AddShape(corner, tone.Dark.WithAlpha(.55f)).SceneObject;
        var bar = sheet.AddShape(Spot.Bottom(0, -42, 900, 46), Palette.White).SceneObject;
        bar.AddShape(Spot.Fill(5), tone.Dark);
        root.Add(new AdCardView
        {
            Card = card,
            Fade = sheet.Add(new CanvasGroup()),
            Rays = rays.Transform,
            Poster = picture.Transform,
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

    private static SceneObject AddCopy(SceneObject sheet, string mode, string pitch, SeatColors tone)
    {
        var copy = sheet.AddBox("Copy", Spot.Centre(335, 0, 540, 500));
        copy.AddCaption("Have you tried", Spot.Centre(0, -200, 520, 50), size: 42, tone.Dark);
        copy.AddTitle($"<wave>{mode.ToUpperInvariant()}</wave>", Spot.Centre(0, -115, 520, 120), size: 112).Color = Palette.Gold;
        var panel = copy.AddPanel(Spot.Centre(0, 85, 500, 250));
        panel.AddText(pitch, Spot.Fill(36, 20, 36, 110), size: 38);
        var players = panel.AddRow("Players", Spot.Bottom(0, -72, 440, 104), spacing: -6);
        foreach (var look in Look.Seats) players.AddPicture(look.Portrait, Spot.Sized(104, 104));
        return copy;
    }
}
