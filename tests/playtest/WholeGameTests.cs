/*
 * Takes whole games through the screens around them: title, tutorial, rounds, banner, pause and
 * the way back to the menu. Some tests let Match play a game to its end, others press buttons or
 * keys on the simulated devices and wait for the scene or state that should follow. The last one
 * keeps weak references to what two games showed and looks for destroyed objects that are still in
 * memory.
 */
using System.Runtime.CompilerServices;
using static Varkestrel.Scripts.ProjectConstants.Scenes;

namespace Varkestrel.Tests;

public sealed class WholeGameTests : GameTest
{
    [Fact]
    public void ByMouseAGameIsWonPlayedAgainAndLeftForTheMenu()
    {
        var result = new Match(Game, Punchers("ic"), seed: 1).Play();
        Assert.True(result.Finished);
        Assert.Equal(3, result.Scores[result.Winner!.Value]);
        // Each round gives one point to one player, so the points add up to the number of rounds.
        Assert.Equal(result.Scores.Sum(), result.Rounds.Length);

        Game.Press("Play again");
        Game.WaitForPopup(PopupNames.TutorialPopup);
        Game.BeginPlay();
        Assert.Equal(["0", "0"], The<PlayersScore>()._playersScore.Select(label => label.Text));
        Game.Press("Pause");
        Game.Press("Menu");
        Game.WaitForScene(MenuScene);
        // A pause stops time, and leaving from the pause has to set it going again, or the menu
        // would stand still.
        Assert.Equal(1, Time.Scale);
    }

    // Here a jet that lay all but still after its rider was out once came apart into not a number, and took the program with it.
    [Fact]
    public void FourMashersPlayAGameOfLegsJetsOnJunkStationToTheEnd()
    {
        var result = new Match(Game, new Lineup(GameModeNames.LegsJets, Map: 1, "mmmm"), seed: 1235298070).Play();
        Assert.Equal([], result.Errors);
        Assert.True(result.Finished);
        Assert.InRange(result.MaxJointGap, 0, 0.3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneKeyOrOneButtonAloneLeadsFromTheTitleIntoARoundAndFromTheBannerIntoTheNextGame(bool byGamepad)
    {
        var confirm = byGamepad ? Devices.Pad(0)[PadButton.South] : Devices.Key(Key.Enter);
        KeepConfirmingUntil(() => Rounds.IsRunning);
        while (Rounds.Scores.Max() < WinsNeeded)
        {
            WaitForNextRound();
            Rounds.Characters[0].Lose();
        }

        KeepConfirmingUntil(() => Rounds.IsRunning);
        Assert.Equal([0, 0], Rounds.Scores);

        void KeepConfirmingUntil(Func<bool> condition)
        {
            // Each try waits up to a second before the next press, so a press is not wasted on a
            // screen that is already on its way. After 30 presses the test fails and tells where
            // it is stuck.
            for (int presses = 0; !Game.TryWaitFor(condition, limitSeconds: 1); presses++)
            {
                Assert.True(presses < 30, Driver.Whereabouts);
                confirm.Tap();
            }
        }
    }

    [Fact]
    public void NothingOfAGameLeftForTheMenuStaysInMemory()
    {
        var firstGame = PlayAndLeave();
        // The second game takes the place of whatever holds on to just the latest one, so what is
        // left of the first is really kept.
        PlayAndLeave();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects with finalizers are let go only by a collection that comes after those have run.
        GC.Collect();

        // Objects that are still alive may well be in memory, as some outlast a scene. Only those
        // destroyed and still reachable count.
        string[] kept = [.. firstGame.Select(Target).OfType<SceneObject>().Where(node => !node.IsAlive()).Select(node => node.Name)];
        Assert.True(kept is [], $"{kept.Length} destroyed objects kept: {string.Join(", ", kept.Distinct())}");

        static SceneObject? Target(WeakReference<SceneObject> reference) => reference.TryGetTarget(out var node) ? node : null;
    }

    /// <summary>Every object that the game showed, its popups too, without keeping any of them.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference<SceneObject>> PlayAndLeave()
    {
        // The table holds its keys weakly, so it can tell which objects were seen before without
        // keeping them.
        var seen = new ConditionalWeakTable<SceneObject, object>();
        List<WeakReference<SceneObject>> objects = [];
        void Note()
        {
            foreach (var node in Scenes.AllObjects)
            {
                if (seen.TryAdd(node, seen)) objects.Add(new(node));
            }
        }

        Game.Stepped += Note;
        BeginPunchers("ic");
        Game.Press("Pause");
        Game.Press("Menu");
        Game.WaitForScene(MenuScene);
        // Left on, it would add the second game's objects to the first game's list.
        Game.Stepped -= Note;
        return objects;
    }

    private static int WinsNeeded => Content.GameSetup.Key.Asset.GameModeInfo.WinsToFinishCount;
}
