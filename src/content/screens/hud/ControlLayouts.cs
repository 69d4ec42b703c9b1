/*
 * Builds the on-screen controls as one template for each number of humans from one to four. Build
 * adds a corner for each human, and AddCorner fills it with a stick and a button that stay hidden
 * until the bus enables them. Both take pointer input through their OnScreen components, while
 * StickKnob and ActionCap show the state of the human's input, so that keys move the picture too.
 */
namespace Varkestrel.Content;

/// <summary>Each human's corner of the screen: a stick and a button in the seat's colour, labelled with that human's keys.</summary>
internal static class ControlLayouts
{
    private const float StickSize = 136, ButtonSize = 104, Margin = 30;

    // Left and right as the keys lie on the keyboard.
    private static readonly Vector2[] _corners = [new(0, 1), new(1, 1), new(0, 0), new(1, 0)];

    /// <summary>For one to four humans.</summary>
    public static readonly IReadOnlyList<AssetKey<Template>> ByHumans =
        [.. Enumerable.Range(1, 4).Select(humans => Template.Key($"Controls for {humans}", () => Build(humans)))];

    private static SceneObject Build(int humans)
    {
        var layout = Ui.Root("Controls");
        int[] seats = [.. GameSetup.Key.Asset.HumanSeats()];
        // Seats are matched to humans by order. A human beyond the end of the list gets index 0
        // from ElementAtOrDefault, and so the first seat's colours instead of an exception.
        for (int human = 0; human < humans; human++) AddCorner(layout, human, Palette.Seats[seats.ElementAtOrDefault(human)]);
        return layout;
    }

    private static void AddCorner(SceneObject layout, int human, SeatColors colors)
    {
        var corner = layout.AddRow($"Human {human + 1}", Spot.Fill(Margin), spacing: 22);
        corner.Get<UiLayout>()!.Alignment = _corners[human];
        var (stick, button) = (Stick(human, colors), ActionButton(human, colors));
        // The stick goes to the outer side: first in a left-hand corner, last in a right-hand one,
        // where the button comes before it.
        SceneObject[] fromLeft = _corners[human].X == 0 ? [stick, button] : [button, stick];
        foreach (var control in fromLeft) corner.AddChild(control).SetActive(false);
        // The corner listens on behalf of its controls, since a listener works only while its
        // object is active and both controls start out inactive.
        corner.On(EventMessage.EnableJoystick, () => stick.SetActive(true));
        corner.On(EventMessage.EnableActionButton, () => button.SetActive(true));
    }

    private static SceneObject Stick(int human, SeatColors colors)
    {
        // KeyDistance comes to 62, so a key cap of 32 reaches from 46 to 78 and straddles the
        // dish's edge at 68.
        const float KnobSize = 64, KeyDistance = StickSize / 2 - 6, KeySize = 32;
        var stick = Ui.Root($"Stick {human + 1}", Spot.Sized(StickSize, StickSize));
        stick.Add(new OnScreenStick { Player = human });
        SeeThrough.PutOn(stick);
        var dish = stick.AddRing(Spot.Fill(), Palette.White, width: 11);
        dish.Color = Palette.White.WithAlpha(.5f);
        stick.AddRing(Spot.Fill(2.5f), colors.Main, width: 6);

        var keys = Input.Players[human].Binding;
        AddKey(keys.Up, 0, -1);
        AddKey(keys.Left, -1, 0);
        AddKey(keys.Down, 0, 1);
        AddKey(keys.Right, 1, 0);

        var knob = stick.AddBox("Knob", Spot.Sized(KnobSize, KnobSize));
        knob.AddCandy(colors, new Vector2(KnobSize));
        knob.Add(new StickKnob { Human = human, Rect = knob.Get<UiRect>()! });
        return stick;

        // y grows downwards here, hence -1 for up. Only the first key bound to a direction is
        // shown, so each direction needs at least one.
        void AddKey(Key[] bound, int x, int y) =>
            stick.AddKeyCap(bound[0], Spot.Centre(x * KeyDistance, y * KeyDistance, KeySize, KeySize));
    }

    private static SceneObject ActionButton(int human, SeatColors colors)
    {
        var button = Ui.Root($"Action {human + 1}", Spot.Sized(ButtonSize, ButtonSize));
        button.Add(new OnScreenButton { Player = human });
        // ActionCap scales the object it sits on. With a box of its own the cap can shrink while
        // the button's root and its key label keep their size.
        var cap = button.AddBox("Cap");
        cap.AddCandy(colors, new Vector2(ButtonSize));
        cap.AddIcon(Icons.Burst, Spot.Centre(0, -4, 54, 54), Palette.White, colors.Dark);
        cap.Add(new ActionCap { Human = human });
        button.AddActionKey(human, Spot.Bottom(0, -4, 80, 32));
        return button;
    }
}
