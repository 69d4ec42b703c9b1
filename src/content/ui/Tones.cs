namespace Varkestrel.Content;

/// <summary>The colours of buttons, beside those of the seats.</summary>
internal static class Tones
{
    public static readonly SeatColors Violet = new(Palette.Lilac, Palette.Violet, Color.Hex(0x44309E));
    public static readonly SeatColors Teal = new(Color.Hex(0x8CF0E6), Color.Hex(0x1FC4BE), Color.Hex(0x0B6470));
    public static readonly SeatColors Pink = new(Palette.Pink, Color.Hex(0xFF62A5), Color.Hex(0x9C1C62));
    public static readonly SeatColors Orange = new(Color.Hex(0xFFCF7A), Color.Hex(0xFF9526), Color.Hex(0xA3430A));

    /// <summary>For the one button that leads on.</summary>
    public static readonly SeatColors Go = Palette.Green;
}
