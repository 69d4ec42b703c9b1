using Assets.Varkestrel.Scripts.Game.Character.TagMode;

namespace Varkestrel.Playtest;

/// <summary>As the toucher it chases and lunges; otherwise it runs for open ground. Once the toucher is out it barges.</summary>
internal sealed class TagPlayer : ScriptedHuman
{
    private const float LungeReach = 2.6f, Facing = 20, LookAhead = 1.8f, LungeLength = 3.5f, Lead = 0.25f, SafeDistance = 6;
    private const int Directions = 24;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.NumberOf("Static"), Layers.NumberOf("Dynamic"));

    private readonly Reaction<(Vector3 Position, Vector3 Velocity)> _other = new();
    private float _nextLungeAt, _letGoUntil;

    protected override GameModeNames Mode => GameModeNames.Tag;

    protected override void Begin() => _nextLungeAt = Luck.Range(1f, 3f);

    protected override void Play()
    {
        var toucher = Rivals.FirstOrDefault(rival => rival.SceneObject.Get<TagBase>()!.IsToucher);
        var other = toucher ?? NearestRival;
        var seen = _other.Notice((other.Transform.Position, other.SceneObject.Get<Walker>()!.Velocity));
        var expected = (seen.Position + seen.Velocity * Lead).Flat();
        if (toucher is not null) PushAlongFloor(BestWay(spot => MathF.Min(Vector3.Distance(spot, expected), SafeDistance) - spot.Length() / 4));
        else if (Seconds < _letGoUntil || WantsToLunge(expected - Position.Flat())) LetGo();
        else PushAlongFloor(BestWay(spot => -Vector3.Distance(spot, expected)));
    }

    private static bool IsFloor(Vector3 spot) =>
        Physics.Raycast(spot.Flat() + Vector3.Up * 0.3f, -Vector3.Up, out _, 0.35f, Solid);

    private bool WantsToLunge(Vector3 toTarget)
    {
        if (Seconds < _nextLungeAt || !Me.IsUnderControl) return false;
        if (toTarget.Length() > LungeReach || Vector3.Angle(Me.Transform.Forward, toTarget) > Facing) return false;
        bool isHunting = Me.SceneObject.Get<TagBase>()!.IsToucher;
        if (isHunting && !IsFloor(Position + Me.Transform.Forward * LungeLength)) return false;
        (_letGoUntil, _nextLungeAt) = (Seconds + 0.2f, Seconds + Luck.Range(2f, 5f));
        return true;
    }

    // The best of the ways that are neither blocked nor lead over the edge; towards the middle when there is none.
    private Vector3 BestWay(Func<Vector3, float> worthOf)
    {
        var open = Enumerable.Range(0, Directions)
            .Select(step => Vector3.Polar(step * 360f / Directions, 1))
            .Where(way => IsFloor(Position + way * LookAhead))
            .Where(way => !Physics.SphereCast(Position + Vector3.Up * 0.8f, 0.35f, way, out _, LookAhead / 2, Solid));
        return open.DefaultIfEmpty(-Position.Flat()).MaxBy(way => worthOf(Position.Flat() + way * LookAhead));
    }
}
