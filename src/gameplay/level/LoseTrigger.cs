/*
 * Makes each character that enters the trigger lose once, remembering those it has handled so that
 * another collider or a second entry does nothing.
 */
namespace Varkestrel.Scripts.Game;

/// <summary>A character that enters loses the round.</summary>
public sealed class LoseTrigger : Component, ITriggerListener
{
    private readonly List<SceneObject> _lostPlayers = [];

    public void OnTriggerEnter(Collider other)
    {
        var entrant = other.SceneObject;
        if (entrant.Layer != Layers.NumberOf(ProjectConstants.Layers.Character) || _lostPlayers.Contains(entrant)) return;
        _lostPlayers.Add(entrant);
        entrant.Get<PuppetCharacterBase>()!.Lose();
    }
}
