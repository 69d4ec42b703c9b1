/*
 * Runs on two times that PressFor sets together: when to let go of the button and when to feint
 * next. A rival's swing, noticed after the reaction delay, starts a long press, and a wait without
 * one ends in a short press. Play then holds the button for as long as the press lasts.
 */
using Varkestrel.Scripts.Game.Character.TickTackMode;

namespace Varkestrel.Playtest;

/// <summary>Keeps the shield up, answers a swing with one of its own, and now and then feints to draw one.</summary>
internal sealed class TickTackPlayer : ScriptedHuman
{
    private const float SwingSeconds = 0.5f, FeintSeconds = 0.08f, ShortestPatience = 2, LongestPatience = 5;

    private readonly Reaction<bool> _rivalSwings = new();
    private bool _sawSwing;
    private float _letGoAt, _feintAt;

    protected override GameModeNames Mode => GameModeNames.TickTack;

    /// <summary>
    /// Presses nothing, but draws the first feint time; left at 0, it would bring a feint almost at
    /// once.
    /// </summary>
    protected override void Begin() => PressFor(0);

    protected override void Play()
    {
        bool seesSwing = _rivalSwings.Notice(Rivals.First().SceneObject.Get<TickTackBase>()!.IsAttacking);
        // Only the first frame of a swing counts, so one long swing gets one answer.
        if (seesSwing && !_sawSwing) PressFor(SwingSeconds);
        else if (Seconds > _feintAt) PressFor(FeintSeconds);
        _sawSwing = seesSwing;
        HoldButton(Seconds < _letGoAt);
    }

    private void PressFor(float seconds) =>
        (_letGoAt, _feintAt) = (Seconds + seconds, Seconds + Luck.Range(ShortestPatience, LongestPatience));
}
