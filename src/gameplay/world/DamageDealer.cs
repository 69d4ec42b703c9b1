namespace Varkestrel.Scripts.Game.World;

/// <summary>Where damage enters an object: it comes off the health, and is passed on to whatever shows it.</summary>
public class DamageDealer : Component
{
    internal Attributes _attributes = null!;

    // A dealer mostly relays one of these, and barrels that carry one rain down all round long: the others are never made.
    internal SceneEvent<float>? _damageValue;
    internal bool _callDamageValueOnce;
    internal SceneEvent<Vector3>? _damageVector;
    internal bool _callDamageVectorOnce;
    internal SceneEvent<Vector3>? _damagePosition;
    internal bool _callDamagePositionOnce;
    private bool _damageValueCalled, _damageVectorCalled, _damagePositionCalled;

    public void TakeDamage(float value, Vector3 direction, Vector3 position)
    {
        if (value <= 0) return;
        _attributes.ChangeAttributeByValue(AttributeNames.Health, -value);
        Relay(_damageValue, value, _callDamageValueOnce, ref _damageValueCalled);
        if (direction != Vector3.Zero) Relay(_damageVector, direction, _callDamageVectorOnce, ref _damageVectorCalled);
        if (position != Vector3.Zero) Relay(_damagePosition, position, _callDamagePositionOnce, ref _damagePositionCalled);
    }

    private static void Relay<T>(SceneEvent<T>? callbacks, T payload, bool once, ref bool called)
    {
        if (once && called) return;
        called = true;
        callbacks?.Invoke(payload);
    }
}
