namespace Varkestrel.Content;

internal static class RidersPictures
{
    public static readonly Sprite Booted = BumperRink.Map.Card, Steering = Booted, Aiming = Booted;
}
