namespace Varkestrel.Playtest;

/// <summary>A match in the real window, in pictures at even intervals from the moment that play begins.</summary>
internal static class Film
{
    public const int FramesOnSheet = 25;

    private const double BannerSeconds = 1;

    public static void Shoot(Studio studio, Lineup lineup, int seed, double maxRoundSeconds, double everySeconds)
    {
        using var driver = studio.StartDriver();
        int frames = 0, interval = Math.Max(1, Driver.FramesIn(everySeconds));
        driver.Stepped += () =>
        {
            if (driver.Rounds.HasBegun && frames++ % interval == 0) studio.Shoot($"{studio.PictureCount:0000}");
        };
        if (new Match(driver, lineup, seed, maxRoundSeconds).Play().Finished) driver.Wait(BannerSeconds);
        foreach (string error in driver.Errors.Distinct()) Console.Error.WriteLine(error);
    }
}
