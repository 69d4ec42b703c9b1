/*
 * Defines the colours that the looks, effects and icon draw on, as single colours, three-tone seat
 * sets and two ordered lists. The lists are read by position, so their order matters as much as
 * their contents.
 */
namespace Varkestrel.Content;

/// <summary>A seat's colour in three tones: highlight, suit and outline.</summary>
public sealed record SeatColors(Color Light, Color Main, Color Dark);

/// <summary>The toy box's colours, shared by the world and the screens.</summary>
public static class Palette
{
    public static readonly SeatColors Blue = new(Color.Hex(0x7CC4FF), Color.Hex(0x2488FF), Color.Hex(0x123A9C));
    public static readonly SeatColors Red = new(Color.Hex(0xFF9490), Color.Hex(0xFF3B4E), Color.Hex(0x8E1238));
    public static readonly SeatColors Green = new(Color.Hex(0x9CF08A), Color.Hex(0x35CC4E), Color.Hex(0x0F6638));
    public static readonly SeatColors Yellow = new(Color.Hex(0xFFE988), Color.Hex(0xFFC61A), Color.Hex(0xA04A08));
    /// <summary>
    /// Same order as Look.Seats, so that one seat number finds matching colours in both. It must
    /// follow the four sets it lists, which are initialised first.
    /// </summary>
    public static readonly IReadOnlyList<SeatColors> Seats = [Blue, Red, Green, Yellow];

    public static readonly Color Ink = Color.Hex(0x2B2057), White = Color.White, Gold = Color.Hex(0xFFD23C);
    public static readonly Color Cream = Color.Hex(0xFFF0DC), Sand = Color.Hex(0xFFD7AC);
    public static readonly Color Coral = Color.Hex(0xFF7A8A), Pink = Color.Hex(0xFFA9D0);
    public static readonly Color Violet = Color.Hex(0x8468F0), Lilac = Color.Hex(0xB5A0FF);
    public static readonly Color Teal = Color.Hex(0x35D0C8), Grass = Color.Hex(0x86E070);

    /// <summary>
    /// Effects pick entries by index: 1 and 2 for fire and glow, 4 for water. Add new colours at
    /// the end.
    /// </summary>
    public static readonly IReadOnlyList<Color> Rainbow =
        [Color.Hex(0xFF5C72), Color.Hex(0xFF9F38), Color.Hex(0xFFE03D), Color.Hex(0x66E560), Color.Hex(0x45CCFF), Color.Hex(0xC48CFF)];
}
