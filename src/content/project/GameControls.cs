/*
 * Lists the default keyboard bindings, one for each human, pairing the names of two axes and a
 * submit button with the keys that drive them. GameProject hands the list to the engine settings.
 */
using static Varkestrel.Scripts.ProjectConstants.Axes;

namespace Varkestrel.Content;

/// <summary>The keys of the four humans until the settings file says otherwise. The gamepads go by the same order.</summary>
public static class GameControls
{
    /// <summary>
    /// The position in the list is the human's number. No key stands in two bindings, so four
    /// people can share one keyboard; the fourth may use either the letters or the keypad.
    /// </summary>
    public static readonly IReadOnlyList<PlayerBinding> Defaults =
    [
        new(Horizontal1, Vertical1, Submit1) { Up = [Key.W], Left = [Key.A], Down = [Key.S], Right = [Key.D], Action = [Key.Space] },
        new(Horizontal2, Vertical2, Submit2)
        {
            Up = [Key.Up],
            Left = [Key.Left],
            Down = [Key.Down],
            Right = [Key.Right],
            Action = [Key.Enter],
        },
        new(Horizontal3, Vertical3, Submit3) { Up = [Key.I], Left = [Key.J], Down = [Key.K], Right = [Key.L], Action = [Key.O] },
        new(Horizontal4, Vertical4, Submit4)
        {
            Up = [Key.T, Key.Keypad8],
            Left = [Key.F, Key.Keypad4],
            Down = [Key.G, Key.Keypad5],
            Right = [Key.H, Key.Keypad6],
            Action = [Key.Y, Key.Keypad0],
        },
    ];
}
