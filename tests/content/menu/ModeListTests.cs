namespace Varkestrel.Tests;

public sealed class ModeListTests
{
    [Fact]
    public void The_arrow_keys_walk_along_the_staggered_rows_of_modes()
    {
        using var game = new Driver();
        game.WaitForScene(ProjectConstants.Scenes.MenuScene);
        game.Press("Play");
        game.Wait(1);
        List<string> visited = [];
        foreach (var key in (Key[])[Key.Right, Key.Right, Key.Right, Key.Down, Key.Left, Key.Left])
        {
            game.Tap(key);
            game.Wait(0.5);
            visited.Add(UiFocus.Current!.Name);
        }

        Assert.Equal(["Trap", "Dodgeball", "Tag", "TickTack", "LegsJets", "Riders"], visited);
    }
}
