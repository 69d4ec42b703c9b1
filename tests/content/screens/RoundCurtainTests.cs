/*
 * Follows the curtain from a loss into the next round: still away after two seconds, fully drawn
 * when the old characters are gone, and away again a quarter of a second after the round runs.
 */
namespace Varkestrel.Tests;

public sealed class RoundCurtainTests : GameTest
{
    [Theory]
    [InlineData(GameModeNames.Punchers)]
    [InlineData(GameModeNames.TickTack)]
    public void HidesTheChangeOfCharactersAndTheLastBannerAndIsGoneOnceTheRoundRuns(GameModeNames mode)
    {
        Game.StartGame(new Lineup(mode, 0, "ii"), seed: 1);
        Game.BeginPlay();
        var curtain = Scenes.FindAll<Canvas>().Single(canvas => canvas.SceneObject.Name == "Round curtain").Transform.Children[0];
        var loser = Rounds.Characters[0];
        loser.Lose();

        Game.Wait(2);
        Assert.False(curtain.SceneObject.ActiveSelf);
        Game.WaitFor("the old characters to go", () => !loser.IsAlive());
        Assert.Equal((true, Vector3.One), (curtain.SceneObject.ActiveSelf, curtain.LocalScale));
        Game.WaitFor("the next round", () => Rounds.IsRunning);
        var banner = Scenes.FindAll<RoundFinishPopup>().Single();
        // By now the banner must already be invisible, or it would show once the curtain opens.
        Assert.Equal(0, banner.SceneObject.Get<CanvasGroup>()!.Alpha);
        Game.Wait(.25);
        Assert.False(curtain.SceneObject.ActiveSelf);
    }
}
