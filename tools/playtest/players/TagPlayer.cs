/*
 * Chooses a route over a sketch of the floor and pushes along it until the next thought. The
 * sketch is renewed every half second and the route about every 0.15 s, while the stick is set in
 * each frame. With a toucher among the rivals the player flees; with none it approaches the
 * nearest rival and may lunge by letting go of the stick.
 */
using Assets.Varkestrel.Scripts.Game.Character.TagMode;

namespace Varkestrel.Playtest;

/// <summary>As the toucher it chases and lunges; otherwise it keeps a hurdle between them. Once the toucher is out it barges.</summary>
internal sealed class TagPlayer : ScriptedHuman
{
    private const float LungeReach = 2.8f, Facing = 35, LungeLength = 6, Lead = 0.2f, Berth = 1.2f;
    private const float ThinkSeconds = 0.15f, LookSeconds = 0.5f;

    private readonly Reaction<(Vector3 Position, Vector3 Velocity)> _other = new();
    private FloorSketch _floor = null!;
    private Vector3 _way;
    private float _nextLookAt, _nextThoughtAt, _nextLungeAt, _letGoUntil;

    protected override GameModeNames Mode => GameModeNames.Tag;

    protected override void Begin() => _nextLungeAt = Luck.Range(1f, 6f);

    protected override void Play()
    {
        // Null both when this player is the toucher and when the toucher is out of the round, as
        // Rivals leaves out the lost.
        var toucher = Rivals.FirstOrDefault(rival => rival.SceneObject.Get<TagBase>()!.IsToucher);
        var other = toucher ?? NearestRival;
        var seen = _other.Notice((other.Transform.Position, other.SceneObject.Get<Walker>()!.Velocity));
        // Lead equals the default reaction time, so this guesses where the other is now: at speed
        // 5, 1 unit past the place seen.
        var expected = (seen.Position + seen.Velocity * Lead).Flat();

        // Must come before the thought below: both times start at 0, and the first route already
        // needs a sketch.
        if (Seconds >= _nextLookAt) (_floor, _nextLookAt) = (new FloorSketch(), Seconds + LookSeconds);
        if (Seconds >= _nextThoughtAt)
        {
            var headFor = toucher is null ? Approach(expected) : Flee(expected);
            _way = headFor - Position.Flat() is var way && way != Vector3.Zero ? way : Vector3.Forward;
            _nextThoughtAt = Seconds + ThinkSeconds * Luck.Range(0.7f, 1.3f);
        }

        // WantsToLunge also starts the lunge timers, so it is asked only when no lunge is running
        // and there is no toucher to flee.
        if (Seconds < _letGoUntil || (toucher is null && WantsToLunge(expected - Position.Flat()))) LetGo();
        else PushAlongFloor(_way);
    }

    private Vector3 Approach(Vector3 target) =>
        _floor.WaysFrom(Position).DefaultIfEmpty().MinBy(way => Vector3.Distance(way.Key, target)).Value.HeadFor;

    // To the place that the toucher is farthest from, of those that it cannot cut off, and rather not at the edge.
    private Vector3 Flee(Vector3 toucher)
    {
        var theirs = _floor.WaysFrom(toucher);
        // A place the toucher has no way to counts as 0, so it fails the test below, which wants
        // more than this player's own length plus 1.2.
        float TheirLength(Vector3 place) => theirs.TryGetValue(place, out var way) ? way.Length : 0;
        var mine = _floor.WaysFrom(Position, (place, length) => TheirLength(place) > length + Berth);
        // A toucher's way of 9 to a place 4 from the origin scores 5 and beats a way of 10 to one
        // 7 out, which scores 3.
        return mine.DefaultIfEmpty().MaxBy(way => TheirLength(way.Key) - way.Key.Length()).Value.HeadFor;
    }

    private bool WantsToLunge(Vector3 toTarget)
    {
        if (Seconds < _nextLungeAt || !Me.IsUnderControl) return false;
        if (toTarget.Length() > LungeReach || Vector3.Angle(Me.Transform.Forward, toTarget) > Facing) return false;
        bool isHunting = Me.SceneObject.Get<TagBase>()!.IsToucher;
        // Only a toucher checks for floor 6 units ahead; a player who barges skips this.
        if (isHunting && !FloorSketch.IsFloor(Position + Me.Transform.Forward * LungeLength)) return false;
        (_letGoUntil, _nextLungeAt) = (Seconds + 0.2f, Seconds + Luck.Range(2f, 5f));
        return true;
    }
}
