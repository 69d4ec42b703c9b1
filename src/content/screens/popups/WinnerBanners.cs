namespace Varkestrel.Content;

/// <summary>The banners for the winner of a round and of the game.</summary>
internal static class WinnerBanners
{
    // The game's banner comes with the deciding blow: it lets that be seen, and the players take their fingers off the keys.
    private const float LastBlowSeconds = 1, GuardSeconds = 1.6f;

    public static SceneObject ForRound()
    {
        var popup = new RoundFinishPopup();
        var frame = PopupFrame.Banner("Round banner", popup, Spot.Bottom(0, -150, 840, 230));
        var face = AddFace(frame.Body, Spot.Top(0, 62, 190, 190));
        popup._playerName = frame.Body.AddTitle("", Spot.Bottom(0, -48, 820, 96), 88);
        frame.Root.Add(new WinnerColors { Announcement = popup._playerName, Face = face, TintsText = true });
        return frame.Root;
    }

    public static SceneObject ForGame()
    {
        var popup = new GameFinishPopup();
        var frame = PopupFrame.Celebration("Game banner", popup, Spot.Sized(1200, 640), LastBlowSeconds);
        var body = frame.Body;
        var burst = body.AddIcon(Icons.Burst, Spot.Centre(0, -115, 400, 400), Palette.Gold, Palette.White);
        burst.BorderWidth = 10;
        burst.SceneObject.Add(new Sway { Degrees = 20, Speed = 1.2f });
        var face = AddFace(body, Spot.Centre(0, -120, 330, 330));
        var crown = body.AddIcon(Icons.Crown, Spot.Centre(150, -235, 124, 124), Palette.Yellow.Light, Palette.Yellow.Dark);
        (crown.BottomColor, crown.BorderWidth, crown.Transform.LocalEulerAngles) = (Palette.Yellow.Main, 7, new Vector3(0, 0, -28));
        popup._playerName = body.AddTitle("", Spot.Centre(0, 90, 1160, 120), 116);

        var choices = body.AddRow("Choices", Spot.Centre(0, 245, 900, 90), spacing: 40);
        choices.AddButton("Play again", Spot.Sized(380, 90), Tones.Go, GamePopups.PlayAgain, Icons.Restart);
        choices.AddButton("Menu", Spot.Sized(280, 90), Tones.Violet, GamePopups.LeaveForMenu, Icons.Home);

        var confetti = Fountains.Confetti();
        confetti.Enabled = false;
        frame.Root.AddBox("Confetti").Add(confetti);
        frame.OnShown.Add(confetti, () => confetti.Enabled = true);
        frame.Root.Add(new WinnerColors { Announcement = popup._playerName, Face = face, Backdrop = burst });
        frame.Root.Add(new FocusScope { IsModal = true, GuardSeconds = GuardSeconds, OnBack = [Sounds.Back.Play, GamePopups.LeaveForMenu] });
        return frame.Root;
    }

    private static Image AddFace(SceneObject banner, Spot spot)
    {
        var face = banner.AddPicture(null, spot);
        face.SceneObject.Add(new Sway { Degrees = 8, Height = 5, Speed = 6 });
        return face;
    }
}
