/*
 * Opens the list of modes from the menu, taps arrow keys with a pause after each, and compares the
 * names of the focused elements with the expected walk through the rows.
 */
namespace Varkestrel.Tests;

public sealed class ModeListTests
{
    [Fact]
    public void TheArrowKeysWalkAlongTheStaggeredRowsOfModes()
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
