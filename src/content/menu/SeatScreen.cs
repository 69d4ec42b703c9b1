/*
 * Builds one button for each entry of Look.Seats and gives it two plates, one for a human and one
 * for the computer. Buttons and plates go into three arrays of the manager, in which the same
 * index means the same seat. Fill expects a step made by SetupScreens.AddStep, and SeatKeys later
 * decides which key hints show on the human plate.
 */
namespace Varkestrel.Content;

/// <summary>The last step: who sits where, with each human's keys, and the start button.</summary>
internal static class SeatScreen
{
    private const float SlotRadius = 34;

    private static readonly Spot Plate = Spot.Bottom(0, -108, 226, 168);

    public static void Fill(SceneObject step, GameModesCanvasManager manager)
    {
        var row = step.AddRow("Seats", Spot.Centre(0, -22, 1240, 390), spacing: 30);
        var slots = manager._playerTypesSceneObjects = [.. Look.Seats.Select((look, seat) => AddSlot(row, look, seat, manager))];
        manager._inputPlayerTypeImages = [.. slots.Select(AddHumanMark)];
        manager._aiPlayerTypeImages = [.. slots.Select(AddComputerMark)];

        step.Add(new SeatHint { Label = step.AddCaption("", Spot.Bottom(0, -156, 1100, 36), 30) });
        var start = step.AddButton("Start", Spot.Bottom(0, -72, 330, 96), Tones.Go, manager.StartGame, Icons.Play);
        manager._startGameButton = start.SceneObject;
        // AddStep has already put a FocusScope on the step; without one, this line would fail on
        // null.
        step.Get<FocusScope>()!.DefaultFocus = start;
    }

    private static SceneObject AddSlot(SceneObject row, Look look, int seat, GameModesCanvasManager manager)
    {
        var slot = row.AddBlankButton(
            $"Seat {seat + 1}", Spot.Sized(262, 384), look.Colors, () => manager.OnPlayerTypeSelect(seat), SlotRadius).SceneObject;
        slot.AddPicture(look.Portrait, Spot.Top(0, 66, 190, 190));
        slot.AddCaption(look.Name, Spot.Top(0, 166, 230, 48), 44, look.Colors.Dark);
        return slot;
    }

    private static SceneObject AddHumanMark(SceneObject slot, int seat)
    {
        var plate = slot.AddShape(Plate, Ui.Paper, SlotRadius - 14).SceneObject;
        plate.AddIcon(Icons.Person, Spot.Top(-62, 28, 32, 32), Palette.Violet);
        plate.AddText("Player", Spot.Top(18, 28, 130, 36), 32);
        // SeatKeys counts the humans in earlier seats, which gives 0 to seat, so seat + 1 sets of
        // hints are needed. For seat 2, with a computer in seat 0 and a human in seat 1, the count
        // is 1 and the second set shows.
        plate.Add(new SeatKeys { Seat = seat, ByHuman = [.. Enumerable.Range(0, seat + 1).Select(AddKeys)] });
        return plate;

        SeatKeys.Hints AddKeys(int human)
        {
            var all = plate.AddBox("Keys");
            all.AddText($"or gamepad {human + 1}", Spot.Bottom(0, -20, 200, 24), 21);
            return new(all, all.AddMoveKeys(human, Spot.Centre(0, 6, 120, 80)), all.AddActionKey(human, Spot.Centre(0, 6, 140, 56)));
        }
    }

    private static SceneObject AddComputerMark(SceneObject slot, int seat)
    {
        // Takes the same Spot as the human plate, so the two overlap if both are active.
        var plate = slot.AddShape(Plate, Palette.Seats[seat].Dark, SlotRadius - 14).SceneObject;
        plate.AddCaption("Computer", Spot.Top(0, 28, 200, 36), 32);
        plate.AddIcon(Icons.Robot, Spot.Centre(0, 22, 96, 96), Palette.White);
        return plate;
    }
}
