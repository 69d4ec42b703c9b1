/*
 * Turns the state of one flyer's rocket into flame, smoke, sound and a facial expression. The
 * constructor hangs the effects on the mount and subscribes to the rider's loss; OnLateFrame then
 * eases _flare towards the throttle and drives the rest from it. The loss handler and the frame
 * step share _smoke, which holds whichever smoke the rocket gives off now.
 */
using Varkestrel.Scripts.Game.Character.LegsJetsMode;

namespace Varkestrel.Content;

/// <summary>A flyer's trimmings: flame, smoke and roar follow the throttle, and the face minds who is after the rocket.</summary>
internal sealed class FlyerShow : Component
{
    private const float PilotLight = .38f, Flicker = .14f, FlareRate = 12, SmokingThrottle = .5f, AlarmingDistance = 2.2f;

    private static readonly Feedback[] Exhaust = [Bursts.Puffs(0, .24f, 1) with { PerSecond = 24, Growing = .3f }];
    private static readonly Feedback[] Smouldering = [Bursts.Puffs(0, .32f, 1) with { PerSecond = 16, Colors = [Rocket.Soot] }];

    private readonly CharacterKit _kit;
    private readonly LegsJetsBase _rules;
    private readonly Transform _flame;
    private readonly AudioSource _roar;
    private FeedbackPlayer _smoke;
    private float _flare;

    public FlyerShow(CharacterKit kit, LegsJetsBase rules, SceneObject mount)
    {
        (_kit, _rules) = (kit, rules);
        var rocket = Rocket.AddTo(mount, seat: 0);
        _flame = rocket.Flame;
        _flame.LocalScale = new(PilotLight);
        _roar = mount.Add(new AudioSource { Clip = Sounds.Jet.Clip.Asset, Loop = true, PlayOnEnable = true, Volume = 0 });
        _smoke = _flame.SceneObject.AddEffect(Exhaust, -Vector3.Up);

        var soot = mount.AddEffect(Smouldering);
        var stars = kit.Attach("Stars", BodyPart.Head, HeadShape.Centre).AddEffect([.. Effects.KnockOutStars, Sounds.Fall]);
        kit.WhenSeated(rocket.Paint);
        kit.Identity.OnPlayerLose.Add(this, () =>
        {
            rocket.Scorch();
            stars.Play();
            _smoke.Stop();
            // Handing over the field is enough: the next late frame finds the soot not playing and
            // starts it.
            _smoke = soot;
        });
    }

    protected override void OnLateFrame()
    {
        _flare = float.Lerp(_flare, _rules.Throttle, float.Smoothing(FlareRate, Time.DeltaTime));
        // Idle gives a size of .38 and a girth of about .62, so a dying flame shortens more than
        // it thins.
        float size = float.Lerp(PilotLight, 1, _flare), girth = MathF.Sqrt(size);
        _flame.LocalScale = new(girth, size * (1 + Chance.Effects.Range(-Flicker, Flicker)), girth);
        (_roar.Volume, _roar.Pitch) = (_kit.Identity.IsLost ? 0 : size, .7f + .5f * _flare);

        // Low throttle stops the exhaust while the rider is in the game; after a loss the test
        // fails, so the soot smokes at any throttle.
        if (_flare < SmokingThrottle && !_kit.Identity.IsLost) _smoke.Stop();
        else if (!_smoke.IsPlaying) _smoke.Play();

        _kit.Mood.Resting = IsHunted() ? Expressions.Shocked : _flare > SmokingThrottle ? Expressions.Determined : Expressions.Calm;
    }

    private bool IsHunted()
    {
        foreach (var other in _kit.Identity.AllPlayers ?? [])
        {
            if (other == _kit.Identity || other.IsLost) continue;
            // Measured from the rival's head to this flyer's rocket, not from body to body.
            if (Vector3.Distance(other.PuppetRig[BodyPart.Head].Transform.Position, _rules.JetPosition) < AlarmingDistance) return true;
        }

        return false;
    }
}
