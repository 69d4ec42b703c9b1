namespace Varkestrel.Scripts.Game.Character.TickTackMode;

/// <summary>A computer's duellist: it waits a random time, then swings for a random time. A short swing is a feint.</summary>
public sealed class TickTackAI : TickTackBase
{
    internal float _minWaitTime, _maxWaitTime;
    internal float _minAttackTime, _maxAttackTime;

    private float _waitTimeLeft, _attackTimeLeft;

    protected override void OnStart()
    {
        base.OnStart();
        StartWaiting();
    }

    protected override void OnFrame()
    {
        if (_attackTimeLeft > 0)
        {
            _attackTimeLeft -= Time.DeltaTime;
            if (_attackTimeLeft > 0) return;
            CancelAttack();
            StartWaiting();
        }
        else
        {
            _waitTimeLeft -= Time.DeltaTime;
            if (_waitTimeLeft <= 0 && DoAttack()) _attackTimeLeft = Chance.Game.Range(_minAttackTime, _maxAttackTime);
        }
    }

    private void StartWaiting() => _waitTimeLeft = Chance.Game.Range(_minWaitTime, _maxWaitTime);
}
