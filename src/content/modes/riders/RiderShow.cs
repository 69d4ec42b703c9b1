namespace Varkestrel.Content;

/// <summary>A rider's acting: a face for hunter and hunted, a cheer for the winner, and a trail of smoke behind the loser.</summary>
internal sealed class RiderShow(CharacterKit kit, Kart kart, KartShow kartShow) : Component
{
    private const float SettlingSeconds = .05f, FlightSeconds = 1.3f, PoofIntensity = 1.4f;

    private readonly FeedbackPlayer _trail = kit.Attach("Trail", new(0, .7f, 0)).AddEffect(Effects.SmokeTrail);
    private readonly FeedbackPlayer _poof = kit.Root.AddEffect(Effects.Poof);

    public void Celebrate()
    {
        if (!kit.Mood.HasWon) return;
        kit.Animator.Play(RiderClips.Cheer);
        Sounds.Horn.Play();
    }

    public void LeaveSeat() => StartRoutine(Fly());

    protected override void OnFirstFrame() => StartRoutine(SettleIn());

    protected override void OnLateFrame() => kit.Mood.Resting = ChooseFace();

    private Mesh ChooseFace()
    {
        if (kartShow.HasRivalInSight()) return Expressions.Determined;
        if (IsHunted() || kart.Vehicle.Traction == 0) return Expressions.Shocked;
        return kart.Vehicle.Motor > 0 ? Expressions.Keen : Expressions.Calm;
    }

    private bool IsHunted()
    {
        foreach (var rival in kit.Identity.AllPlayers ?? [])
        {
            if (rival != kit.Identity && KartShow.Threatens(rival, kit.Identity)) return true;
        }

        return false;
    }

    // The ragdoll comes alive once it has been posed, or it would start by flopping into the seat with its arms spread.
    private IEnumerator<Wait> SettleIn()
    {
        yield return Wait.Seconds(SettlingSeconds);
        kit.Rig.Mode = RigMode.Active;
    }

    // The empty kart goes, so that it can neither be taken for a rival nor wall anybody in.
    private IEnumerator<Wait> Fly()
    {
        _trail.Play();
        yield return Wait.Seconds(FlightSeconds);
        _trail.Stop();
        _poof.Play(kart.Body.WorldCenterOfMass, PoofIntensity);
        kart.Object.SetActive(false);
    }
}
