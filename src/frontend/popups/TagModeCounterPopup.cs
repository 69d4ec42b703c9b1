/*
 * Runs the round's timer under TimerTag and shows it in _counterText. The popup closes in one of
 * two ways: time runs out and OnTimeUp makes the toucher lose, or the round finishes first and
 * OnRoundFinished drops the timer.
 */
using Assets.Varkestrel.Scripts.Game.Character.TagMode;

namespace Varkestrel.Scripts.UI.Popups;

/// <summary>The clock of a round of Tag, on game time. When it runs out, the toucher loses.</summary>
public sealed class TagModeCounterPopup : PopupUI
{
    public const string TimerTag = "TagModeCounterPopup";

    internal Label _counterText = null!;
    internal float _time;

    public override void InitializePopup(PopupNames popupName, object[] args)
    {
        _popupName = popupName;
        EventController.AddListener(EventMessage.OnRoundFinished, OnRoundFinished);
        // Runs on scaled time, so it stands still while PausePopup holds the scale at 0.
        TimersController.StartTimer(_time, TimerTag, TimersController.Scheduler.TimeScale, OnTimeUp);
        TimersController.BindTextFieldToFormattedTimer(TimerTag, _counterText, onlySeconds: false);
    }

    public override void ClosePopup()
    {
        EventController.RemoveListener(EventMessage.OnRoundFinished, OnRoundFinished);
        base.ClosePopup();
    }

    // Timer and subscription would otherwise outlive the scene.
    protected override void OnDestroyed()
    {
        EventController.RemoveListener(EventMessage.OnRoundFinished, OnRoundFinished);
        TimersController.RemoveTimer(TimerTag);
    }

    private void OnTimeUp()
    {
        TagExtensions.TryFindAllWithTag(ProjectConstants.TagAssets.Player, out var players);
        // If no player is the toucher, nobody loses and the popup still closes.
        players?.FirstOrDefault(player => player.Get<TagBase>() is { IsToucher: true })?.Get<PuppetCharacterBase>()!.Lose();
        ClosePopup();
    }

    private void OnRoundFinished()
    {
        ClosePopup();
        // Without this the timer could still run out and make a player lose after the round has
        // ended.
        TimersController.RemoveTimer(TimerTag);
    }
}
