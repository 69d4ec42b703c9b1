namespace Varkestrel.Playtest;

/// <summary>A match in the real window, in pictures at even intervals from the moment that play begins.</summary>
internal static class Film
{
    public const int FramesOnSheet = 25;

    private const double BannerSeconds = 1;

    public static void Shoot(Studio studio, Lineup lineup, int seed, double maxRoundSeconds, double everySeconds)
    {
        using var driver = studio.StartDriver();
        int frames = 0, shots = 0, interval = Math.Max(1, Driver.FramesIn(everySeconds));
        driver.Stepped += () =>
        {
            // Until then the window draws too, as it does for players, but nothing is kept: now and then in the menu, and every
            // frame once the map is there, under the loader and the tutorial, as those drawings build what play will show.
            if (!driver.Rounds.HasBegun)
            {
                if (Scenes.ActiveName == ProjectConstants.Scenes.GameScene || frames++ % interval == 0) studio.Look();
            }
            else if (shots++ % interval == 0)
            {
                studio.Shoot($"{studio.PictureCount:0000}");
            }
        };
        if (new Match(driver, lineup, seed, maxRoundSeconds).Play().Finished) driver.Wait(BannerSeconds);
        foreach (string error in driver.Errors.Distinct()) Console.Error.WriteLine(error);
    }
}
