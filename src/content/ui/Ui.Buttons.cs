/*
 * Builds buttons and toggles in layers: a box, its coloured face, what is drawn on it, and the
 * behaviour that MakeButton adds. Toggles also get a ToggleMark, which shows or hides their tick
 * or slash by the toggle's state. Sizes inside a button are shares of spot.Size.Y, so these
 * methods need a spot with a real height; Spot.Fill stores its insets negated there.
 */
namespace Varkestrel.Content;

internal static partial class Ui
{
    /// <summary>A pill with a text and perhaps an icon. The button is named for its text.</summary>
    public static Button AddButton(
        this SceneObject parent, string text, Spot spot, SeatColors tone, Action? onClick = null, Icon? icon = null)
    {
        float height = spot.Size.Y;
        var button = parent.AddBlankButton(text, spot, tone, onClick);
        var face = button.SceneObject;
        // The offset is the icon's middle: on a button 100 high it spans 39 to 85 from the left,
        // and the caption then starts at 95. Without an icon the caption starts at 30.
        var iconSpot = Spot.Left(height * .62f, -height * .03f, height * .46f, height * .46f);
        if (icon is not null) face.AddIcon(icon, iconSpot, Palette.White, tone.Dark);
        face.AddCaption(text, Spot.Fill(height * (icon is null ? .3f : .95f), 0, height * .35f, height * .09f), height * .56f, tone.Dark);
        return button;
    }

    public static Button AddIconButton(this SceneObject parent, string name, Icon icon, Spot spot, SeatColors tone, Action? onClick = null)
    {
        var button = parent.AddBlankButton(name, spot, tone, onClick);
        button.SceneObject.AddFaceIcon(icon, spot, tone);
        return button;
    }

    /// <summary>A button with nothing on its face yet.</summary>
    public static Button AddBlankButton(
        this SceneObject parent, string name, Spot spot, SeatColors tone, Action? onClick = null, float radius = Image.Round)
    {
        var face = parent.AddBox(name, spot);
        face.AddCandy(tone, spot.Size, radius);
        return face.MakeButton(new Button(), radius, onClick);
    }

    /// <summary>Makes any element a button or a toggle, with the focus ring, the motion and the sounds of all the others.</summary>
    public static T MakeButton<T>(this SceneObject element, T button, float radius, Action? onClick = null) where T : Button
    {
        // The ink ring begins 11 outside the element and is 12 thick, so it overlaps the edge by 1
        // and no gap shows. The gold one begins 3 further in and is 9 thick, which ends at the
        // same inner edge, and its radius shrinks by the same 3 to keep the corners parallel.
        const float Gap = 11;
        if (onClick is not null) button.OnClick.Add(onClick);
        var ring = element.AddRing(Spot.Fill(-Gap), Palette.Ink, Gap + 1, radius + Gap).SceneObject;
        ring.AddRing(Spot.Fill(3), Palette.Gold, Gap - 2, radius + Gap - 3);
        // ButtonMotion switches the ring on with the focus. It also plays the click, so a button
        // without onClick is still heard.
        ring.SetActive(false);
        element.Add(new ButtonMotion { Button = button, FocusRing = ring, Fade = element.Add(new CanvasGroup()) });
        return element.Add(button);
    }

    /// <summary>A box to tick, with its text beside it.</summary>
    public static Toggle AddCheckBox(this SceneObject parent, string text, Spot spot)
    {
        float height = spot.Size.Y;
        var row = parent.AddBox(text, spot);
        // With a height of 40 the box spans 10 to 38 from the left and the text starts at 46.
        var box = row.AddShape(Spot.Left(height * .6f, 0, height * .7f, height * .7f), Palette.White, height * .2f);
        (box.BorderColor, box.BorderWidth) = (Palette.Violet, 4);
        var tick = box.SceneObject.AddIcon(Icons.Tick, Spot.Centre(3, -3, height * .7f, height * .7f), Tones.Go.Main, Tones.Go.Dark);
        row.AddText(text, Spot.Fill(height * 1.15f, 0, 8, 0), height * .5f).Alignment = new Vector2(0, .5f);
        // The whole row becomes the toggle, so the focus ring and the swelling take in the text as
        // well as the box.
        var toggle = row.MakeButton(new Toggle(), height * .35f);
        row.Add(new ToggleMark { Toggle = toggle, Mark = tick.SceneObject, ShowsWhenOn = true });
        return toggle;
    }

    /// <summary>A round switch whose icon is struck through while it is off.</summary>
    public static Toggle AddIconToggle(this SceneObject parent, string name, Icon icon, Spot spot, SeatColors tone)
    {
        var face = parent.AddBox(name, spot);
        face.AddCandy(tone, spot.Size);
        face.AddFaceIcon(icon, spot, tone);
        // Added after the icon so that the shade and the slash lie over it.
        var off = face.AddShape(Spot.Fill(4), Palette.Ink.WithAlpha(.4f)).SceneObject;
        off.AddIcon(Icons.Slash, Spot.Sized(spot.Size.Y * .66f, spot.Size.Y * .66f), Palette.Red.Main, Palette.White);
        var toggle = face.MakeButton(new Toggle { IsOn = true }, Image.Round);
        // ShowsWhenOn stays false, so the mark shows while the toggle is off.
        face.Add(new ToggleMark { Toggle = toggle, Mark = off });
        return toggle;
    }

    /// <summary>The music switch and the sound switch, side by side, each as high as the spot.</summary>
    public static SceneObject AddSoundSwitches(this SceneObject parent, Spot spot)
    {
        // The switches are squares with .35 of their height between them, so a spot 100 high needs
        // a width of 235.
        var row = parent.AddRow("Sound switches", spot, spacing: spot.Size.Y * .35f);
        Add("Music", Icons.Music, EventMessage.SwitchMusic, AudioRole.Music);
        Add("Sound", Icons.Sound, EventMessage.SwitchSoundEffect, AudioRole.EffectsMaster);
        return row;

        void Add(string name, Icon icon, EventMessage message, AudioRole role)
        {
            var toggle = row.AddIconToggle(name, icon, Spot.Sized(spot.Size.Y, spot.Size.Y), Tones.Teal);
            // The toggle only asks for the change. SoundSwitch sets IsOn from the audio source's
            // Mute on each frame while there is a sound player, so a switch whose event changes
            // nothing flips back.
            toggle.OnValueChanged.Add(on => EventController.Invoke(message, on));
            toggle.SceneObject.Add(new SoundSwitch { Toggle = toggle, Role = role });
        }
    }

    private static void AddFaceIcon(this SceneObject face, Icon icon, Spot spot, SeatColors tone) =>
        face.AddIcon(icon, Spot.Centre(0, -spot.Size.Y * .03f, spot.Size.Y * .48f, spot.Size.Y * .48f), Palette.White, tone.Dark);
}
