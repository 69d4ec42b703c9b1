using Varkestrel.Scripts.Game.Character.LegsJetsMode;

namespace Varkestrel.Playtest;

/// <summary>Flies gloves first at the back of the nearest rocket, and backs off for a new run-up when it gets tangled.</summary>
internal sealed class LegsJetsPlayer : ScriptedHuman
{
    private const float Behind = 0.2f, TangledDistance = 4.4f, TangledSeconds = 1.6f, RunUpSeconds = 0.6f, RunUpSpread = 70;

    private readonly Reaction<Vector3> _tail = new();
    private float _tangledFor, _runUpEnds;
    private Vector3 _runUp;

    protected override GameModeNames Mode => GameModeNames.LegsJets;

    protected override void Play()
    {
        var rocket = NearestRival.SceneObject.Get<LegsJetsBase>()!.JetPosition;
        var toTail = _tail.Notice(rocket + (rocket - HipsOf(NearestRival)).Unit() * Behind) - HipsOf(Me);
        _tangledFor = toTail.Length() < TangledDistance ? _tangledFor + Time.DeltaTime : 0;
        if (_tangledFor > TangledSeconds)
        {
            (_tangledFor, _runUpEnds) = (0, Seconds + RunUpSeconds);
            _runUp = Quaternion.Euler(0, 0, Luck.Range(-RunUpSpread, RunUpSpread)) * -toTail;
        }

        PushInSideView(Seconds < _runUpEnds ? _runUp : toTail);
    }

    private static Vector3 HipsOf(PuppetCharacterBase flyer) => flyer.PuppetRig[BodyPart.Hips].Transform.Position;
}
