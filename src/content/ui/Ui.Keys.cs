/*
 * Draws keyboard keys as caps for showing a player's controls. AddMoveKeys and AddActionKey look
 * up the player's binding and pass its first key to AddKeyCap, which draws an arrow if
 * ArrowDegrees gives an angle and otherwise the text from NameOf.
 */
namespace Varkestrel.Content;

internal static partial class Ui
{
    public static SceneObject AddKeyCap(this SceneObject parent, Key key, Spot spot)
    {
        float height = spot.Size.Y, rim = height * .06f;
        var cap = parent.AddShape(spot, Palette.Ink, height * .28f).SceneObject;
        cap.AddShape(Spot.Fill(rim), Palette.Lilac, height * .22f);
        // The bottom inset is three rims against one, which leaves a lilac strip as the key's
        // front: 12 high on a cap of 100.
        var top = cap.AddShape(Spot.Fill(rim, rim, rim, 3 * rim), Palette.White, height * .22f).SceneObject;
        if (ArrowDegrees(key) is { } degrees)
        {
            top.AddIcon(Icons.Arrow, Spot.Sized(height * .52f, height * .52f), Palette.Ink).Transform.LocalEulerAngles = new(0, 0, degrees);
        }
        else
        {
            top.AddText(NameOf(key), Spot.Fill(height * .08f), height * .72f).Wraps = false;
        }

        return cap;
    }

    /// <summary>A human's four direction keys as they lie on the keyboard, filling a spot of three by two.</summary>
    public static SceneObject AddMoveKeys(this SceneObject parent, int human, Spot spot)
    {
        // A step is one cell: a spot of 300 by 200 gives cells of 100 and caps of 95.
        var (keys, step) = (Input.Players[human].Binding, spot.Size.Y / 2);
        var cluster = parent.AddBox("Move keys", spot);
        Add(keys.Up, 0, -.5f);
        Add(keys.Left, -1, .5f);
        Add(keys.Down, 0, .5f);
        Add(keys.Right, 1, .5f);
        return cluster;

        void Add(Key[] bound, float x, float y) => cluster.AddKeyCap(bound[0], Spot.Centre(x * step, y * step, step * .95f, step * .95f));
    }

    /// <summary>A human's action key; it takes the spot's width only if its name needs it.</summary>
    public static SceneObject AddActionKey(this SceneObject parent, int human, Spot spot)
    {
        // The binding needs at least one key, or this throws.
        var key = Input.Players[human].Binding.Action[0];
        return parent.AddKeyCap(key, NameOf(key).Length > 1 ? spot : spot with { Size = new Vector2(spot.Size.Y) });
    }

    /// <summary>
    /// Degrees run counter-clockwise from Icons.Arrow, which points right; null means that the key
    /// gets lettering.
    /// </summary>
    private static float? ArrowDegrees(Key key) => key switch { Key.Right => 0, Key.Up => 90, Key.Left => 180, Key.Down => 270, _ => null };

    private static string NameOf(Key key) => key switch
    {
        >= Key.Zero and <= Key.Nine => $"{key - Key.Zero}",
        >= Key.Keypad0 and <= Key.Keypad9 => $"#{key - Key.Keypad0}",
        Key.Escape => "Esc",
        _ => $"{key}",
    };
}
