/*
 * On its first frame, finds the player whose name occurs in the announcement and gives the banner
 * that seat's portrait and colours.
 */
namespace Varkestrel.Content;

/// <summary>Dresses a banner for the player whom its text names.</summary>
internal sealed class WinnerColors : Component
{
    public required Label Announcement { get; init; }

    public required Image Face { get; init; }

    public required Image Backdrop { get; init; }

    public bool TintsText { get; init; }

    protected override void OnFirstFrame()
    {
        // The seat indexes Palette.Seats and Portraits.Happy alike. If no name occurs it is -1:
        // the face is hidden and the colours stay.
        int seat = Array.FindIndex(GameSetup.Key.Asset.Players, player => Announcement.Text.Contains(player.PlayerName));
        Face.Enabled = seat >= 0;
        if (seat < 0) return;
        var colors = Palette.Seats[seat];
        Face.Sprite = Portraits.Happy[seat];
        (Backdrop.Color, Backdrop.BottomColor) = (Color.Lerp(colors.Light, Palette.White, .5f), colors.Main);
        if (TintsText) Announcement.Color = colors.Light;
    }
}
