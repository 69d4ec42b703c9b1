namespace Varkestrel.Scripts.Game;

/// <summary>The first character to enter scores a point and finishes the round. It fires once in the life of its map.</summary>
public sealed class WinTrigger : Component, ITriggerListener
{
    private bool _gameFinished;

    public void OnTriggerEnter(Collider other)
    {
        if (_gameFinished || other.SceneObject.Layer != Layers.NumberOf(ProjectConstants.Layers.Character)) return;
        _gameFinished = true;
        EventController.Invoke(EventMessage.AddPlayerPoint, other.SceneObject.Get<PuppetCharacterBase>()!.PlayerOwnerIndex);
        EventController.Invoke(EventMessage.FinishRound);
    }
}
