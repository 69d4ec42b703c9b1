/*
 * Builds the score panel as one template for each number of seats from two to four. Build lines up
 * the chips with the pause button among them and gathers their labels for PlayersScore. Each chip
 * then looks after itself through ScoreChip and SeeThrough.
 */
namespace Varkestrel.Content;

/// <summary>The top of the screen: every seat's face and points, with the pause button between them.</summary>
internal static class ScorePanels
{
    /// <summary>For two to four seats.</summary>
    public static readonly IReadOnlyList<AssetKey<Template>> BySeats =
        [.. Enumerable.Range(2, 3).Select(seats => Template.Key($"Scores for {seats}", () => Build(seats)))];

    /// <summary>
    /// Range takes a start and a count, so seats is 2, 3 or 4 and BySeats[0] is the panel for two.
    /// </summary>
    private static SceneObject Build(int seats)
    {
        var panel = Ui.Root("Scores", Spot.Top(0, 50, 720, 60));
        panel.Add(new UiLayout { Spacing = new Vector2(14) });
        var scores = new Label[seats];
        for (int seat = 0; seat < seats; seat++)
        {
            // Comes true once, before seat 1 of two and before seat 2 of three or four, so an odd
            // chip falls on the left.
            if (seat == (seats + 1) / 2) AddPauseButton(panel);
            scores[seat] = AddChip(panel, seat);
        }

        // The labels are in seat order, so an index into them is a seat.
        panel.Add(new PlayersScore { _playersScore = scores });
        return panel;
    }

    private static Label AddChip(SceneObject panel, int seat)
    {
        var colors = Palette.Seats[seat];
        var chip = panel.AddBox(Look.Seats[seat].Name, Spot.Sized(142, 58));
        var pill = chip.AddBox("Pill", Spot.Right(-64, 0, 128, 58));
        pill.AddCandy(colors, new Vector2(128, 58));
        var points = pill.AddCaption("0", Spot.Right(-38, -3, 52, 48), 46, colors.Dark);
        var face = chip.AddPicture(Look.Seats[seat].Portrait, Spot.Left(36, -5, 92, 92));
        chip.Add(new ScoreChip { Seat = seat, Face = face });
        SeeThrough.PutOn(chip);
        return points;
    }

    private static void AddPauseButton(SceneObject panel)
    {
        var holder = panel.AddBox("Pause control", Spot.Sized(60, 60));
        var button = holder.AddIconButton("Pause", Icons.Pause, Spot.Sized(60, 60), Tones.Violet);
        var control = holder.Add(new PauseControl { Button = button });
        button.Focusable = false;
        // Click and hotkey both go through control.Pause, which checks for itself that the round
        // runs. Greying out the button would not hold back the hotkey.
        button.OnClick.Add(control.Pause);
        holder.Add(PauseControl.Hotkey(control.Pause));
        holder.On(EventMessage.OnRoundFinished, control.OnRoundFinished);
        holder.On(EventMessage.OnRoundRestart, control.OnRoundRestart);
    }
}
