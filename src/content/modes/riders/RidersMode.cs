/*
 * One Mode object, built when the class is first used, ties the rider templates, maps, pictures
 * and music together as plain data.
 */
namespace Varkestrel.Content;

/// <summary>Riders, as the menu offers it and the tutorial teaches it.</summary>
internal static class RidersMode
{
    /// <summary>
    /// Rider.Computer picks its lock angles by map name: a map added here would get the rink's, as
    /// only StuntMesa has its own.
    /// </summary>
    public static Mode Mode { get; } = new(GameModeNames.Riders)
    {
        Title = "Riders",
        Goal = "Boot them off their karts",
        Tone = Tones.Violet,
        Card = RidersPictures.Booted,
        Tutorial =
        [
            new("Boot the others out of their karts, and be the last one driving!", RidersPictures.Booted),
            new("Push up to drive, down to reverse, and left or right to steer.", RidersPictures.Steering),
            new("Ram your boot into a rider from the side to kick them out!", RidersPictures.Aiming),
        ],
        Human = Rider.Human,
        Computer = Rider.Computer,
        Maps = [BumperRink.Map.Info, StuntMesa.Map.Info],
        Music = Music.FullThrottle,
        PlaysCounter = Analytics.AnalyticsUserProperties.RidersModePlaysCount,
    };
}
