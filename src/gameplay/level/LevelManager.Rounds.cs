/*
 * Turns losses, points and a called finish into the end of a round, and then into the next round
 * or the end of the game. These routes meet in RoundFinish with a seat index, and _isRoundDecided
 * lets only the first one through until RestartRound has spawned new characters. Scores live on
 * from round to round, while the list of the living is refilled with each spawn.
 */
using Counter = Varkestrel.Scripts.Utils.Analytics.AnalyticsUserProperties;

namespace Varkestrel.Scripts.Game;

// Who is still in, who has how many points, and what follows when a round is decided.
public sealed partial class LevelManager
{
    private const float _slowMoRoundFinishTimeScale = 0.25f;
    internal const float _slowMoRoundFinishDuration = 2;
    private const float _roundFinishPopupDelay = 1;

    private bool _isRoundDecided;

    protected override void OnEnabled()
    {
        EventController.AddListener<int>(EventMessage.PlayerLose, OnPlayerLose);
        EventController.AddListener<int>(EventMessage.AddPlayerPoint, OnAddPlayerPoint);
        EventController.AddListener(EventMessage.FinishRound, RoundFinish);
    }

    protected override void OnDisabled()
    {
        EventController.RemoveListener<int>(EventMessage.PlayerLose, OnPlayerLose);
        EventController.RemoveListener<int>(EventMessage.AddPlayerPoint, OnAddPlayerPoint);
        EventController.RemoveListener(EventMessage.FinishRound, RoundFinish);
    }

    // A counter stops at its top rather than wrapping round.
    private static void CountUp(Counter counter)
    {
        // The 1L makes the sum a long, so 2147483647 + 1 is 2147483648 and saturates back to
        // 2147483647. A counter not yet saved starts from 0.
        int count = int.CreateSaturating(SaveStore.Load(counter.ToString(), 0) + 1L);
        SaveStore.Save(counter.ToString(), count);
        Analytics.SetUserProperty(counter, count.ToString());
    }

    private void OnPlayerLose(int playerIndex)
    {
        // Removing a seat that is already gone changes nothing. With three seats, the second loss
        // leaves one, which wins the round.
        _playersAlive.Remove(playerIndex);
        if (_playersAlive is [var lastStanding]) RoundFinish(lastStanding);
    }

    // A point after the decision could reach the winning score unnoticed, and hand the game to the next round's winner.
    private void OnAddPlayerPoint(int playerIndex)
    {
        if (!_isRoundDecided) EventController.Invoke(EventMessage.SetPlayerScore, playerIndex, ++_playersScore[playerIndex]);
    }

    /// <summary>
    /// FinishRound names no winner, so the highest score decides, and IndexOf gives a tie to the
    /// lowest seat: scores of 1, 3, 3 go to seat 1.
    /// </summary>
    private void RoundFinish() => RoundFinish(Array.IndexOf(_playersScore, _playersScore.Max()));

    private void RoundFinish(int winnerIndex)
    {
        if (_isRoundDecided) return;
        // Has to come before the flag is set, since OnAddPlayerPoint ignores points once the round
        // is decided.
        OnAddPlayerPoint(winnerIndex);
        _isRoundDecided = true;
        if (Mode.SlowMoOnRoundFinish) TimeScaleDispatcher.EaseTo(_slowMoRoundFinishTimeScale, speed: 0);
        EventController.Invoke(EventMessage.OnRoundFinished);
        if (_playersScore.Max() >= Mode.WinsToFinishCount)
        {
            GameFinish(winnerIndex);
            return;
        }

        CountUp(Counter.RoundPlaysCount);
        Analytics.SendDesignEvent(Analytics.AnalyticsEventName.Round_Finished);
        // The popup comes after 1 real second and the restart 2 seconds later, 3 in all.
        AfterRealSeconds(_roundFinishPopupDelay, () =>
        {
            ShowPopup(PopupNames.RoundFinishPopup, _gameInfo.Players[winnerIndex].PlayerName, PlayersColors.Colors[winnerIndex]);
            EventController.Invoke(EventMessage.PlaySoundEffect, _winRoundSound);
            AfterRealSeconds(_slowMoRoundFinishDuration, () => RestartRound().Forget());
        });
    }

    private async Task RestartRound()
    {
        TimeScaleDispatcher.Set(1);
        Mode.ModeInputCharacterTemplate.ReleaseAsset();
        Mode.ModeAICharacterTemplate.ReleaseAsset();
        await SpawnPlayers();
        if (!this.IsAlive()) return;
        _isRoundDecided = false;
        EventController.Invoke(EventMessage.OnRoundRestart);
    }

    private void GameFinish(int winnerIndex)
    {
        ShowPopup(PopupNames.GameFinishPopup, _gameInfo.Players[winnerIndex].PlayerName);
        EventController.Invoke(EventMessage.PlaySoundEffect, _winGameSound);
        CountUp(Counter.GamePlaysCount);
        CountUp(Mode.GameModeUserPropertyName);
        Analytics.SendDesignEvent(Analytics.AnalyticsEventName.Game_Finished);
    }

    // Timers outlive the scene, and must not start a round in the next one.
    private void AfterRealSeconds(float seconds, Action action) =>
        TimersController.StartTimer(seconds, "", TimersController.Scheduler.IgnoreTimeScale, () =>
        {
            if (this.IsAlive()) action();
        });
}
