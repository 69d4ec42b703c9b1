/*
 * Treats game start and round restart alike: it shows the counter popup, then marks one player as
 * toucher. The index of that player is kept in SaveStore, which is how the turn outlives a round.
 */
using Assets.Varkestrel.Scripts.Game.Character.TagMode;

namespace Assets.Varkestrel.Scripts.Game.TagMode;

/// <summary>Starts each round's countdown and picks its toucher. The turn passes on from round to round and from game to game.</summary>
public sealed class TagModeManager : Component
{
    protected override void OnEnabled()
    {
        EventController.AddListener(EventMessage.GameReady, OnGameReady);
        EventController.AddListener(EventMessage.OnRoundRestart, OnGameReady);
    }

    protected override void OnDisabled()
    {
        EventController.RemoveListener(EventMessage.GameReady, OnGameReady);
        EventController.RemoveListener(EventMessage.OnRoundRestart, OnGameReady);
    }

    private void OnGameReady()
    {
        EventController.Invoke(EventMessage.ShowPopupByEnum, PopupNames.TagModeCounterPopup, Array.Empty<object>());
        var players = TagExtensions.FindAllWithTag(ProjectConstants.TagAssets.Player);
        int next = SaveStore.Load(nameof(GameValues.PreviousToucherPlayerIndex), -1) + 1;
        // Wraps past the last player: with 3 players a stored 2 gives 3, which becomes 0. With
        // nothing stored, -1 + 1 starts at 0.
        if (next < 0 || next >= players.Count) next = 0;
        SaveStore.Save(nameof(GameValues.PreviousToucherPlayerIndex), next);
        players[next].Get<TagBase>()!.IsToucher = true;
    }
}
