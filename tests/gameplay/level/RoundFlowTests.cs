/*
 * Plays whole rounds and checks the score, the banner, the saved play counts and the clean-up
 * between rounds and scenes. BeginPunchers takes one letter for each seat, i for a human and c for
 * a computer. A test then makes characters lose, or raises a point or finish event, and waits in
 * game time for the next round. Rounds.Characters is replaced at every new round, so it has to be
 * read again after a wait.
 */
namespace Varkestrel.Tests;

public sealed class RoundFlowTests : GameTest
{
    [Fact]
    public void ARoundEndsInSlowMotionWithABannerAndStartsAgainWithFreshCharacters()
    {
        BeginPunchers("iii");
        var first = Rounds.Characters;
        first[0].Lose();
        // Two of three are still standing, so the round goes on; the next loss leaves seat 2 alone
        // and gives it the point at once.
        Assert.True(Rounds.IsRunning);
        first[1].Lose();
        Assert.Equal([0, 0, 1], Rounds.Scores);
        Assert.Equal(["0", "0", "1"], The<PlayersScore>()._playersScore.Select(label => label.Text));

        Assert.InRange(SecondsUntil(() => Driver.IsOpen(PopupNames.RoundFinishPopup)), 1, 1.1);
        Assert.Equal("<incr>Green wins this round</incr>", The<RoundFinishPopup>()._playerName.Text);
        Assert.InRange(Time.Scale, 0.25f, 0.6f);
        Assert.Equal([first[2].CameraTarget], The<CameraTargetGroup>().Members.Select(member => member.Target));

        Assert.InRange(SecondsUntil(() => Rounds.IsRunning), 2, 2.2);
        Assert.Equal(1, Time.Scale);
        Assert.DoesNotContain(first, character => character.IsAlive());
        Assert.Equal(Rounds.Characters.Select(one => one.CameraTarget), The<CameraTargetGroup>().Members.Select(member => member.Target));
        // The round is counted, but the game is not over, so the count of games stays at 0.
        Assert.Equal((1, 0), (Saved("RoundPlaysCount"), Saved("GamePlaysCount")));
        Game.WaitFor("the banner to go", () => !Driver.IsOpen(PopupNames.RoundFinishPopup), 1);
    }

    [Fact]
    public void TheWinningPointEndsTheGameAndIsNotCountedAsARound()
    {
        BeginPunchers("ii");
        for (int round = 0; round < 3; round++)
        {
            // The wait comes before the losses and not after them, because no round follows the
            // third point.
            WaitForNextRound();
            Rounds.Characters[0].Lose();
            // Seat 1 has already won the round when it loses, so seat 0 gets no point: after three
            // rounds the scores are [0, 3].
            Rounds.Characters[1].Lose();
        }

        Game.Wait(5);
        Assert.Equal([0, 3], Rounds.Scores);
        Assert.Equal("<wave><rainb>Red wins this game!</rainb></wave>", The<GameFinishPopup>()._playerName.Text);
        // Three points end the game. Only the two rounds before the winning one appear in
        // RoundPlaysCount.
        Assert.False(Rounds.IsRunning);
        Assert.False(Driver.IsOpen(PopupNames.RoundFinishPopup));
        Assert.Equal((2, 1, 1), (Saved("RoundPlaysCount"), Saved("GamePlaysCount"), Saved("PunchersModePlaysCount")));
    }

    [Fact]
    public void ACounterAtItsTopStaysThere()
    {
        BeginPunchers("ii");
        // Saved after the start, so the end of this round is what would raise it; a plain int
        // would wrap round to int.MinValue.
        SaveStore.Save("RoundPlaysCount", int.MaxValue);
        Rounds.Characters[0].Lose();
        WaitForNextRound();

        Assert.Equal(int.MaxValue, Saved("RoundPlaysCount"));
    }

    [Fact]
    public void AWinTriggerFiresOnceAndItsRoundIsNotDecidedAgainByALateLossOrPoint()
    {
        BeginPunchers("ii");
        var trophy = new SceneObject("Trophy") { Transform = { Position = Rounds.Characters[1].Transform.Position + Vector3.Up } };
        trophy.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        trophy.Add(new WinTrigger());
        Scenes.Spawn(trophy);
        Game.Wait(0.2);
        // One touch brings seat 1 two points, still one short of the three that end a game.
        Assert.Equal([0, 2], Rounds.Scores);

        // Counted again, the loss would give seat 0 a point, and the event below would lift seat 1
        // to 3 and end the game.
        Rounds.Characters[1].Lose();
        EventController.Invoke(EventMessage.AddPlayerPoint, 1);
        WaitForNextRound();
        Game.Wait(1);
        Assert.True(Rounds.IsRunning);
        Assert.Equal([0, 2], Rounds.Scores);
        Assert.Equal(1, Saved("RoundPlaysCount"));
    }

    [Fact]
    public void OfEqualScoresTheLowestSeatTakesAFinishedRound()
    {
        BeginPunchers("iii");
        // The points make [0, 1, 1]. Seat 2 scored first, yet the finish gives its extra point to
        // seat 1, the lower seat: [0, 2, 1].
        EventController.Invoke(EventMessage.AddPlayerPoint, 2);
        EventController.Invoke(EventMessage.AddPlayerPoint, 1);
        EventController.Invoke(EventMessage.FinishRound);
        Assert.Equal([0, 2, 1], Rounds.Scores);
    }

    // Before the banner, under the banner, and at each step of the next spawn.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(120, 1)]
    [InlineData(181, 6)]
    public void LeavingAtARoundsEndBringsNothingAlongIntoTheMenu(int firstFrame, int frames)
    {
        // The last case runs frames 181 to 186, just past 3 s: the banner opens about 1 s after
        // the loss and the new round starts about 2 s after that. Each frame gets a game of its
        // own.
        foreach (int frame in Enumerable.Range(firstFrame, frames))
        {
            BeginPunchers("ii");
            Rounds.Characters[0].Lose();
            Game.Wait(frame * Time.FrameSeconds);
            Scenes.Load(ProjectConstants.Scenes.MenuScene);
            Game.Wait(4);
            // Only human characters are looked for, so the menu may have others of its own.
            Assert.DoesNotContain(Scenes.FindAll<PuppetCharacterBase>(), character => character is PuppetCharacterInput);
            Assert.DoesNotContain(Enum.GetValues<PopupNames>(), Driver.IsOpen);
        }
    }

    [Fact]
    public void OnlyHumanSeatsCountForControlsAndWalkingOffTheRingLoses()
    {
        // The computer in the middle has no axis, and the human in seat 2 gets "Horizontal 2":
        // axes are numbered by human, not by seat.
        BeginPunchers("ici");
        Assert.Equal(
            ["Horizontal 1", null, "Horizontal 2"], Rounds.Characters.Select(one => (one as PuppetCharacterInput)?.HorizontalAxisName));
        Assert.Equal(2, Scenes.FindAll<OnScreenStick>().Count());

        var green = Rounds.Characters[2];
        Devices.Key(Key.Down).Set(true);
        Game.WaitFor("the fall", () => green.IsLost, 6);
    }

    /// <summary>
    /// With only humans counted, "icc" has a single one and still raises the call for two players.
    /// The last case counts computers as well, which makes four.
    /// </summary>
    [Theory]
    [InlineData("icc", true, 2)]
    [InlineData("iii", true, 3)]
    [InlineData("iccc", false, 4)]
    public void AMapHearsHowManyPlay(string seats, bool onlyHumans, int expected)
    {
        Game.StartGame(Punchers(seats), seed: 1);
        List<int> heard = [];
        var map = new SceneObject("Map");
        map.Add(new PlayersCountListener
        {
            _countOnlyInputPlayers = onlyHumans,
            _gameInfo = Content.GameSetup.Key,
            _onTwoPlayers = [() => heard.Add(2)],
            _onThreePlayers = [() => heard.Add(3)],
            _onFourPlayers = [() => heard.Add(4)],
        });
        var obstacle = map.Add(new NavObstacle());
        map.Add(new NavmeshObstaclesSwitcher { _gameInfo = Content.GameSetup.Key, _navMeshObstacle = obstacle });
        Scenes.Spawn(map);
        // Raised after the map is spawned, so that its listeners are there to hear it.
        EventController.Invoke(EventMessage.GameReady);
        Game.Wait(0.1);
        Assert.Equal([expected], heard);
        // The obstacle is on only when a computer plays.
        Assert.Equal(seats.Contains('c'), obstacle.Enabled);
    }
}
