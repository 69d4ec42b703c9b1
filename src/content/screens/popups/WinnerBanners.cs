/*
 * Builds the strip that ends a round and the large banner with buttons that ends the game. Both
 * take a burst and a face from AddBadge, and both share one empty name label between their popup
 * and a WinnerColors. WinnerColors reads the winner out of that label's text on its first frame,
 * so the name has to be in it by then.
 */
namespace Varkestrel.Content;

/// <summary>The banners for the winner of a round and of the game.</summary>
internal static class WinnerBanners
{
    // The game's banner comes with the deciding blow: it lets that be seen, and the players take their fingers off the keys.
    private const float LastBlowSeconds = 1, GuardSeconds = 1.6f;

    public static SceneObject ForRound()
    {
        var popup = new RoundFinishPopup();
        var frame = PopupFrame.Banner("Round banner", popup, Spot.Bottom(0, -78, 820, 104));
        var ribbon = frame.Body.AddShape(Spot.Fill(), Palette.Ink);
        (ribbon.BorderWidth, ribbon.ShadowDrop) = (6, 6);
        var (burst, face) = AddBadge(frame.Body, Spot.Left(62, -8, 156, 156));
        popup._playerName = frame.Body.AddCaption("", Spot.Fill(146, 8, 44, 12), 72);
        // Only this banner tints the name; the game's title keeps the colour it was made with.
        frame.Root.Add(new WinnerColors { Announcement = popup._playerName, Face = face, Backdrop = burst, TintsText = true });
        // Relies on the frame having put a CanvasGroup on its root.
        frame.Root.Add(new GoneBehindCurtain(frame.Root.Get<CanvasGroup>()!));
        return frame.Root;
    }

    public static SceneObject ForGame()
    {
        var popup = new GameFinishPopup();
        var frame = PopupFrame.Celebration("Game banner", popup, Spot.Sized(1200, 640), LastBlowSeconds);
        var body = frame.Body;
        var (burst, face) = AddBadge(body, Spot.Centre(0, -100, 330, 330));
        var crown = body.AddIcon(Icons.Crown, Spot.Centre(130, -190, 108, 108), Palette.Yellow.Light, Palette.Yellow.Dark);
        (crown.BottomColor, crown.BorderWidth, crown.Transform.LocalEulerAngles) = (Palette.Yellow.Main, 7, new Vector3(0, 0, -28));
        popup._playerName = body.AddTitle("", Spot.Centre(0, 105, 1160, 120), 116);

        var choices = body.AddRow("Choices", Spot.Centre(0, 245, 900, 90), spacing: 40);
        choices.AddButton("Play again", Spot.Sized(380, 90), Tones.Go, GamePopups.PlayAgain, Icons.Restart);
        choices.AddButton("Menu", Spot.Sized(280, 90), Tones.Violet, GamePopups.LeaveForMenu, Icons.Home);

        var confetti = Fountains.Confetti();
        // Off until the frame reports that it is shown, or the confetti would run before there is
        // a banner to see.
        confetti.Enabled = false;
        frame.Root.AddBox("Confetti").Add(confetti);
        frame.OnShown.Add(confetti, () => confetti.Enabled = true);
        frame.Root.Add(new WinnerColors { Announcement = popup._playerName, Face = face, Backdrop = burst });
        SceneEvent leave = [Sounds.Back.Play, GamePopups.LeaveForMenu];
        frame.Root.Add(new FocusScope { IsModal = true, GuardSeconds = GuardSeconds, OnBack = leave });
        return frame.Root;
    }

    private static (Image Burst, Image Face) AddBadge(SceneObject banner, Spot spot)
    {
        var burst = banner.AddIcon(Icons.Burst, spot, Palette.Gold, Palette.White);
        // The border grows with the badge: a height of 156 gives about 6.2, and 330 gives about
        // 8.7.
        burst.BorderWidth = 4 + spot.Size.Y / 70;
        burst.SceneObject.Add(new Sway { Degrees = 20, Speed = 1.2f });
        // The face has no sprite until WinnerColors finds the winner. It is four fifths of the
        // burst's size and sits higher by 6% of its height: for 330 that makes 264, raised by
        // 19.8.
        var face = banner.AddPicture(null, spot with { Offset = spot.Offset - Vector2.UnitY * spot.Size * .06f, Size = spot.Size * .8f });
        face.SceneObject.Add(new Sway { Degrees = 8, Height = 4, Speed = 6 });
        return (burst, face);
    }
}
