/*
 * Runs the game through a series of legs: the menu, then every map of every mode in the catalogue,
 * then one longer game with a computer player while a loopback web server is up. Take hands each
 * leg to Visit, which gives it a new Driver and Tour, while the one Studio gathers the pictures of
 * them all. Within a leg the order of calls matters, since each press or tap acts on the screen
 * that the step before it left open.
 */
namespace Varkestrel.Playtest;

/// <summary>Walks through the whole game in the window, and takes a picture at every stop.</summary>
internal sealed class Tour(Studio studio, Driver driver)
{
    private const int Seed = 1;
    private const double SettleSeconds = 1.2, PlaySeconds = 3, TitleSeconds = 0.1, AdGapSeconds = 180;

    public static void Take(Studio studio)
    {
        var catalogue = Catalogue.Read();
        Visit(studio, null, tour => tour.ShowMenu(catalogue));
        foreach (var mode in catalogue)
        {
            foreach (int map in Enumerable.Range(0, mode.Maps.Length)) Visit(studio, null, tour => tour.ShowMap(mode, map));
        }

        using var web = LoopbackServer.Web();
        Visit(studio, web.Page, tour => tour.ShowGame(catalogue.First(mode => mode.Computer)));
    }

    // Each leg starts the game anew, so that one that gets stuck costs only its own pictures.
    private static void Visit(Studio studio, string? probePage, Action<Tour> leg)
    {
        using var driver = studio.StartDriver(probePage);
        try
        {
            leg(new Tour(studio, driver));
        }
        catch (StuckException stuck)
        {
            // Only a StuckException is logged and passed over; any other exception still disposes
            // the driver, but leaves Take and ends the tour.
            Log.Error(stuck.Message);
        }

        foreach (string error in driver.Errors.Distinct()) Console.Error.WriteLine(error);
    }

    private static string TutorialText() =>
        string.Concat(Scenes.FindAll<TutorialPopup>().Single().SceneObject.GetAllInChildren<Label>().Select(label => label.Text));

    private void ShowMenu(ModeEntry[] catalogue)
    {
        Shoot("title", TitleSeconds);
        driver.WaitForScene(ProjectConstants.Scenes.MenuScene);
        Shoot("menu-room");
        driver.Press("Shop");
        Shoot("shop");
        driver.Tap(Key.Escape);
        driver.Tap(Key.F12);
        Shoot("log-viewer");
        driver.Tap(Key.F12);
        driver.Press("Play");
        Shoot("menu-modes");
        foreach (var mode in catalogue.Where(mode => mode.Maps.Length > 1))
        {
            driver.Press(mode.Mode.ToString());
            Shoot($"menu-maps-{mode.Mode}");
            driver.Press("Home");
        }

        var (first, map) = (catalogue[0], catalogue[0].Maps[0]);
        driver.Press(first.Mode.ToString());
        driver.Press(map.Name);
        Shoot("menu-seat-count");
        driver.Press($"{map.MaxSeats} seats");
        Shoot("menu-seats");
    }

    private void ShowMap(ModeEntry mode, int map)
    {
        char others = mode.Computer ? Lineup.Computer : Lineup.Scripted;
        // The first seat is scripted and padding fills the rest, so a map with 4 seats gets one
        // scripted player and three of the other kind.
        var lineup = new Lineup(mode.Mode, map, $"{Lineup.Scripted}".PadRight(mode.Maps[map].MaxSeats, others));
        driver.StartGame(lineup, Seed);
        if (map == 0) ShowTutorial(mode.Mode);
        driver.BeginPlay();
        new Match(driver, lineup, Seed, PlaySeconds).PlayRound();
        Shoot($"play-{mode.Mode}-{mode.Maps[map].Name}", 0);
    }

    private void ShowTutorial(GameModeNames mode)
    {
        driver.WaitForPopup(PopupNames.TutorialPopup);
        // Add returns false once a page's text has been seen, so the loop ends when Next brings up
        // no new text. The page is counted before its picture, so numbering starts at 1.
        for (HashSet<string> pages = []; pages.Add(TutorialText()); driver.Press("Next")) Shoot($"tutorial-{mode}-{pages.Count}");
    }

    private void ShowGame(ModeEntry mode)
    {
        var lineup = new Lineup(mode.Mode, 0, $"{Lineup.Idle}{Lineup.Computer}");
        var match = new Match(driver, lineup, Seed);
        driver.StartGame(lineup, Seed);
        driver.Wait(SettleSeconds);
        driver.Tap(Key.Escape);
        driver.WaitForPopup(PopupNames.CounterPopup);
        Shoot("countdown", SettleSeconds + TitleSeconds);
        driver.BeginPlay();
        driver.Wait(SettleSeconds);
        driver.Tap(Key.Escape);
        Shoot("pause");
        driver.Press("Resume");
        // PlayRound must stay on the left, so that the scores read already include the round just
        // played. Once the best score reaches the mode's wins, the body is skipped, as no next
        // round will come to wait for.
        while (match.PlayRound() && driver.Rounds.Scores.Max() < mode.Wins)
        {
            driver.WaitForPopup(PopupNames.RoundFinishPopup);
            // The count is 1 only after the first round, so later rounds add no banner picture.
            if (driver.Rounds.Decided.Count == 1) Shoot("round-banner");
            driver.WaitFor("the next round", () => driver.Rounds.IsRunning);
        }

        driver.WaitForPopup(PopupNames.GameFinishPopup);
        Shoot("game-banner", 2 * SettleSeconds);
        driver.WaitFor("a video", () => AdsController.Instance!.CanShowRewarded(AdsController.ModuleName.Mediation), AdGapSeconds);
        driver.Press("Menu");
        Shoot("ad");
    }

    private void Shoot(string name, double afterSeconds = SettleSeconds)
    {
        driver.Wait(afterSeconds);
        // A map called "Old Mill" ends its file name in "old-mill".
        studio.Shoot(name.ToLowerInvariant().Replace(' ', '-'));
    }
}
