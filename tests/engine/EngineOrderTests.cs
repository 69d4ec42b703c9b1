/*
 * Keeps the engine's folders in layers, so that none depends on one above it. EngineUses compiles
 * the sources and reports which folder uses which; Backwards keeps the uses that go up the list,
 * and the tests expect none in the engine and one in a made-up file.
 */
namespace Varkestrel.Tests;

public sealed class EngineOrderTests
{
    // The engine's folders from the ground up. A folder uses only its own group and the groups before it, and the folders of
    // one group are one subject.
    private static readonly string[][] Order =
    [
        ["maths"],
        ["logging", "storage"],
        ["scenes", "time", "assets"],
        ["tweens"],
        ["animation"],
        ["audio"],
        ["input"],
        ["graphics"],
        ["physics"],
        ["navigation"],
        ["ragdoll"],
        ["movement"],
        ["ui"],
        ["effects"],
    ];

    [Fact]
    public void EachFolderOfTheEngineUsesOnlyThoseBeforeIt()
    {
        var uses = EngineUses.Find();
        // Both lists must match, so a new folder fails here until it is given a place in Order.
        Assert.Equal(EngineUses.Folders().Order(), Order.SelectMany(group => group).Order());
        Assert.Empty(Backwards(uses));
        // A use known to exist, so that a search that finds nothing cannot pass.
        Assert.Contains(("ui", "input"), uses.Keys);
    }

    [Fact]
    public void ACallAgainstTheOrderIsFound()
    {
        var uses = EngineUses.FindIn(("input/Peek.cs", "namespace Varkestrel.Engine; static class Peek { static bool Any() => UiPointer.Hovered is null; }"));
        Assert.Equal(["input uses ui: input/Peek.cs:1 UiPointer"], Backwards(uses));
    }

    /// <summary>
    /// Only a strictly higher rank counts, so folders of one group may use each other.
    /// </summary>
    private static List<string> Backwards(IReadOnlyDictionary<(string From, string To), string> uses) =>
        [.. uses.Where(use => Rank(use.Key.To) > Rank(use.Key.From)).Select(use => $"{use.Key.From} uses {use.Key.To}: {use.Value}")];

    private static int Rank(string folder) => Array.FindIndex(Order, group => group.Contains(folder));
}
