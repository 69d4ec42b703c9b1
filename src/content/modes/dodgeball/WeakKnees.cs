namespace Varkestrel.Content;

/// <summary>A character that stands still for too long keels over.</summary>
internal sealed class WeakKnees(WalkingKit kit, float longestStand) : Component
{
    private float _stood;

    // After the rules have had their say on the direction.
    protected override int ExecutionOrder => 1;

    protected override void OnFrame()
    {
        bool stands = kit.Identity is { IsUnderControl: true, IsRoundFinished: false } && kit.Walker.WantsToStandStill();
        _stood = stands ? _stood + Time.DeltaTime : 0;
        if (_stood > longestStand) kit.Rig.KnockDown();
    }
}
