/*
 * Puts the heading, the button row, the sound switches and a hint on the canvas. The buttons for
 * play and shop act through messages: Play raises ToGameModesCamera, while Shop passes the popup's
 * name to an invoker set to ShowPopupByVariable. PoppingIn animates the button row here and the
 * steps of SetupScreens.
 */
namespace Varkestrel.Content;

/// <summary>What lies over the toy room: the title, Play, the shop and the switches.</summary>
internal static class TitleScreen
{
    public static SceneObject AddTo(SceneObject canvas)
    {
        var screen = canvas.AddBox("Title screen");
        var heading = screen.AddBox("Heading");
        // Only the heading is tied to the shop popup; the buttons, switches and hint are outside
        // it.
        HiddenByPopup.PutOn(heading, PopupNames.ShopPopup);
        heading.AddLogo(Spot.Top(0, 100, 860, 140));
        var ribbon = heading.AddBox("Ribbon", Spot.Top(0, 212, 530, 54));
        ribbon.AddCandy(Tones.Violet, new Vector2(530, 54));
        ribbon.AddCaption(Ui.Tagline, Spot.Fill(24, 0, 24, 5), 31, Tones.Violet.Dark);

        var toModes = screen.Add(new EventInvokerBase { _eventMessage = EventMessage.ToGameModesCamera });
        var popups = screen.Add(new EventInvokerVariablePopupNames { _eventMessage = EventMessage.ShowPopupByVariable });
        var shop = new VariablePopupNames { _value = PopupNames.ShopPopup };
        var buttons = screen.AddRow("Buttons", Spot.Bottom(0, -84, 900, 110), spacing: 34).PoppingIn();
        buttons.AddButton("Shop", Spot.Sized(220, 78), Tones.Pink, () => popups.Raise(shop), Icons.Cart);
        var play = buttons.AddButton("Play", Spot.Sized(320, 108), Tones.Go, toModes.Raise, Icons.Play);
        buttons.AddButton("Quit", Spot.Sized(220, 78), Tones.Violet, Application.Quit, Icons.Power);

        screen.AddSoundSwitches(Spot.At(Vector2.One, -106, -84, 160, 64));
        var hint = screen.AddCaption("Click to throw\na toy!", Spot.At(Vector2.UnitY, 112, -84, 190, 64), 26);
        hint.Transform.LocalEulerAngles = new(0, 0, 5);
        // Added last because the default focus needs the Play button to exist.
        screen.Add(new FocusScope { DefaultFocus = play });
        return screen;
    }

    /// <summary>Makes an element bounce in each time it appears.</summary>
    public static SceneObject PoppingIn(this SceneObject element)
    {
        // The scale runs from .8 to 1, and OutBack carries it a little past 1 before it settles.
        // StartTween(0) below means the single entry of this list, so keep the tween first if more
        // are added.
        var pop = element.Add(new TweenAnimator { _tweenInfos = [Motions.Scale(element, from: .8f, to: 1, .3f, Ease.OutBack)] });
        element.Add(new ComponentEventCallbacks { _onEnabled = [() => pop.StartTween(0)] });
        return element;
    }
}
