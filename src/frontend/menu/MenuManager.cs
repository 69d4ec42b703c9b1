/*
 * Asks for the menu music on the first frame, through an event.
 */
namespace Varkestrel.Scripts.Menu;

public sealed class MenuManager : Component
{
    internal AudioInfo _menuMusic = null!;

    protected override void OnFirstFrame() => EventController.Invoke(EventMessage.PlayMusic, _menuMusic);
}
