namespace Varkestrel.Tests;

public sealed class RidersOnTheMesaTests : GameTest
{
    private const double WatchedSeconds = 400;

    // The last two of four once went for each other only a tenth of the time there, and a round could drag on for two minutes: the
    // computers cruised long between runs, and most of their runs went at riders who were already out.
    [Fact]
    public void TheLastTwoOfFourComputerRidersKeepGoingForEachOther()
    {
        Game.StartGame(new Lineup(GameModeNames.Riders, Map: 1, "cccc"), seed: 1);
        Game.BeginPlay();
        double watched = 0, goingForEachOther = 0;
        while (watched < WatchedSeconds)
        {
            Game.WaitFor("the next round or the banner", () => Rounds.IsRunning || Driver.IsOpen(PopupNames.GameFinishPopup));
            if (!Rounds.IsRunning)
            {
                Game.Press("Play again");
                Game.WaitForPopup(PopupNames.TutorialPopup);
                Game.BeginPlay();
            }

            var riders = Rounds.Characters;
            riders[1].Lose();
            riders[3].Lose();
            while (Rounds.IsRunning)
            {
                Game.Step();
                watched += Time.DeltaTime;
                int going = (IsGoingFor(riders[0], riders[2]) ? 1 : 0) + (IsGoingFor(riders[2], riders[0]) ? 1 : 0);
                goingForEachOther += going / 2.0 * Time.DeltaTime;
            }
        }

        Assert.InRange(goingForEachOther / watched, 1.0 / 7, 1);
    }

    // A run steers at one of the rival's kick points, all of which lie within 0.6 m of its kart.
    private static bool IsGoingFor(PuppetCharacterBase rider, PuppetCharacterBase rival)
    {
        var kart = rival.Transform.Root.SceneObject.GetInChildren<Vehicle>()!;
        return (rider.SceneObject.Get<NavAgent>()!.Destination - kart.Transform.Position).Flat().Length() < 0.8f;
    }
}
