namespace Varkestrel.Content;

/// <summary>A rider's acting: a face for hunter and hunted, a cheer for the winner, and a trail of smoke behind the loser.</summary>
internal sealed class RiderShow(CharacterKit kit, Kart kart, KartBoot boot) : Component
{
    private const float ClearOfKart = 1.5f, TrailSeconds = 1;

    private readonly FeedbackPlayer _trail = kit.Attach("Trail", new(0, .7f, 0)).AddEffect(Effects.SmokeTrail);

    public void Celebrate()
    {
        if (!kit.Mood.HasWon) return;
        kit.Animator.Play(RiderClips.Cheer);
        Sounds.Horn.Play();
    }

    public void LeaveSeat()
    {
        // The boots listen for this tag; a body that is out is only shoved about.
        foreach (var muscle in kit.Rig.Muscles) muscle.SceneObject.Tag = "";
        StartRoutine(Fly());
    }

    protected override void OnLateFrame() => kit.Mood.Resting = ChooseFace();

    private Mesh ChooseFace()
    {
        if (boot.HasRivalInSight()) return Expressions.Determined;
        if (IsHunted() || kart.Vehicle.Traction == 0) return Expressions.Shocked;
        return kart.Vehicle.Motor > 0 ? Expressions.Keen : Expressions.Calm;
    }

    private bool IsHunted()
    {
        foreach (var rival in kit.Identity.AllPlayers ?? [])
        {
            if (rival != kit.Identity && KartBoot.Threatens(rival, kit.Identity)) return true;
        }

        return false;
    }

    private IEnumerator<Wait> Fly()
    {
        _trail.Play();
        yield return Wait.Seconds(TrailSeconds);
        _trail.Stop();
        yield return Wait.Until(() => Vector3.Distance(Transform.Position, kart.Body.Position) > ClearOfKart);
        foreach (var solid in kart.Solids) kit.Rig.IgnoreCollisions(solid, ignore: false);
    }
}
