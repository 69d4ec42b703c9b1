/*
 * Writes a score from the SetPlayerScore event into the label at the player's index, while
 * enabled. An index without a label is skipped, since ElementAtOrDefault gives null.
 */
namespace Varkestrel.Scripts.UI;

/// <summary>The score panel: one label per player.</summary>
public sealed class PlayersScore : Component
{
    internal Label[] _playersScore = [];

    protected override void OnEnabled() => EventController.AddListener<int, int>(EventMessage.SetPlayerScore, OnSetPlayerScore);

    protected override void OnDisabled() => EventController.RemoveListener<int, int>(EventMessage.SetPlayerScore, OnSetPlayerScore);

    private void OnSetPlayerScore(int playerIndex, int scoreValue) =>
        _playersScore.ElementAtOrDefault(playerIndex)?.Text = scoreValue.ToString();
}
