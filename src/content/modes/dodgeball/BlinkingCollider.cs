namespace Varkestrel.Content;

/// <summary>Takes a collider away for one physics step in a few, so that the triggers round it keep noticing it afresh.</summary>
internal sealed class BlinkingCollider : Component
{
    private const int StepsPerBlink = 6;

    private int _step;

    public required Collider Collider { get; init; }

    protected override void OnPhysicsStep()
    {
        _step = (_step + 1) % StepsPerBlink;
        Collider.Enabled = _step != 0;
    }
}
