/*
 * Gives a UI test a running engine, a spawned canvas to build on, and buttons that append their
 * names to one shared list, so that a test can send input and then compare the order of the
 * clicks.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

/// <summary>An engine with one canvas, and plain buttons that note their clicks.</summary>
public abstract class CanvasFixture : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so the engine already exists when the canvas is
    /// spawned.
    /// </summary>
    protected CanvasFixture() => Page = Scenes.Spawn(Ui.Canvas("Page"));

    protected TestEngine Game { get; } = new();

    protected SceneObject Page { get; }

    protected List<string> Clicks { get; } = [];

    protected static string? Focused => UiFocus.Current?.Name;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Button AddButton(SceneObject parent, string name, float x = 0, float y = 0, float width = 100) =>
        parent.AddBox(name, Spot.Centre(x, y, width, 50)).Add(new Button { OnClick = [() => Clicks.Add(name)] });

    /// <summary>
    /// Back destroys the popup, and its one button shares the popup's name, so a click in the list
    /// tells which popup took it.
    /// </summary>
    protected SceneObject AddModal(string name, SceneObject? canvas = null, float guardSeconds = 0)
    {
        var popup = (canvas ?? Page).AddBox(name);
        popup.Add(new FocusScope { IsModal = true, GuardSeconds = guardSeconds, OnBack = [() => popup.Destroy()] });
        AddButton(popup, name, y: 300);
        return popup;
    }
}
