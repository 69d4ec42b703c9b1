namespace Varkestrel.Content;

/// <summary>The tunes: one for the menu, the rest for play.</summary>
public static class Music
{
    public static readonly Sound Menu = Sound.Tune(() => ToyRoomTune.Song);
    public static readonly Sound BigTop = Sound.Tune(() => BigTopTune.Song);
    public static readonly Sound Tiptoe = Sound.Tune(() => TiptoeTune.Song);
    public static readonly Sound BeachBall = Sound.Tune(() => BeachBallTune.Song);
    public static readonly Sound FullThrottle = Sound.Tune(() => FullThrottleTune.Song);
}
