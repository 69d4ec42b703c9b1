using Varkestrel.Scripts.Game.Character.LegsJetsMode;

namespace Varkestrel.Playtest;

/// <summary>
/// Flies gloves first at the back of the nearest rocket, round the cover in the middle when that is in the way, and backs off
/// for a new run-up when it gets tangled.
/// </summary>
internal sealed class LegsJetsPlayer : ScriptedHuman
{
    private const float Behind = 0.2f, Berth = 2.5f, Lead = 1.2f;
    private const float TangledDistance = 4.4f, TangledSeconds = 1.6f, RunUpSeconds = 0.6f, RunUpSpread = 70;
    private const float Clearance = 0.6f;

    private readonly Reaction<(Vector3 Rocket, Vector3 Hips, bool Hovers)> _rival = new();
    private float _tangledFor, _runUpEnds;
    private Vector3 _runUp;

    protected override GameModeNames Mode => GameModeNames.LegsJets;

    protected override void Play()
    {
        var rival = NearestRival.SceneObject.Get<LegsJetsBase>()!;
        var (rocket, hips, hovers) = _rival.Notice((rival.JetPosition, HipsOf(NearestRival), rival.Throttle == 0));
        var (backwards, toRocket) = ((rocket - hips).Unit(), rocket - HipsOf(Me));

        // One whose flame is down gives it time to go round to the back, by the nearer side. One under power has to be cut off.
        float inFront = hovers ? MathF.Max(0, Vector3.Dot(toRocket.Unit(), backwards)) : 0;
        var aside = (backwards * Vector3.Dot(toRocket, backwards) - toRocket).Unit();
        float behind = hovers ? Behind : -Lead;
        var toTail = toRocket + backwards * behind + (aside + backwards) * inFront * Berth;
        _tangledFor = toTail.Length() < TangledDistance ? _tangledFor + Time.DeltaTime : 0;
        if (_tangledFor > TangledSeconds)
        {
            (_tangledFor, _runUpEnds) = (0, Seconds + RunUpSeconds);
            _runUp = Quaternion.Euler(0, 0, Luck.Range(-RunUpSpread, RunUpSpread)) * -toTail;
        }

        PushInSideView(Seconds < _runUpEnds ? _runUp : PastTheCover(HipsOf(Me), toTail));
    }

    // The cover is solid and in plain sight: a person steers over or under it, on the side they are already on, not into it.
    private static Vector3 PastTheCover(Vector3 from, Vector3 way)
    {
        float reach = way.Length();
        if (reach <= Clearance || !IsCoverInTheWay(from, Clearance, way / reach, reach, out var hit)) return way;

        var (along, offset) = (way / reach, from - hit.Collider!.Bounds.Center);
        var aside = offset - along * Vector3.Dot(offset, along);
        return (aside.Length() < 0.3f ? Vector3.Up : aside.Unit()) * 2 + along;
    }

    private static Vector3 HipsOf(PuppetCharacterBase flyer) => flyer.PuppetRig[BodyPart.Hips].Transform.Position;
}
