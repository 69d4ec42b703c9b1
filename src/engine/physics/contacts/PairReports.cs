using System.Runtime.InteropServices;

namespace Varkestrel.Engine;

/// <summary>
/// Compares the pairs of colliders that meet after a step with those before it, and tells the listeners what ended and what began.
/// The library's order differs from launch to launch; ours is by the age of the colliders.
/// </summary>
internal abstract class PairReports<TListener, TDetail> where TListener : class
{
    // Room for the pairs of a crowded map from the start, so that the first round does not grow the lists as it goes.
    private const int Room = 256;

    private readonly List<Pair> _ended = new(Room);
    private readonly List<Component> _hearers = [];
    private List<Pair> _now = new(Room), _before = new(Room);

    // Ordered by key, which sorting uses without a call through a delegate.
    protected record struct Pair(long Key, Collider First, Collider Second, TDetail Detail, bool IsNew = true) : IComparable<Pair>
    {
        public readonly int CompareTo(Pair other) => Key.CompareTo(other.Key);
    }

    public void Gather(PhysicsWorld world)
    {
        (_now, _before) = (_before, _now);
        _now.Clear();
        _ended.Clear();
        FindPairs(world);
        _now.Sort();

        int old = 0;
        foreach (ref var pair in CollectionsMarshal.AsSpan(_now))
        {
            while (old < _before.Count && _before[old].Key < pair.Key) _ended.Add(_before[old++]);
            pair.IsNew = old == _before.Count || _before[old].Key != pair.Key;
            if (pair.IsNew) Begin(world, ref pair);
            else old++;
        }

        while (old < _before.Count) _ended.Add(_before[old++]);
    }

    public void Tell()
    {
        foreach (var pair in _ended)
        {
            if (pair.First.IsAlive() && pair.Second.IsAlive()) TellBothSides(pair with { IsNew = false });
        }

        for (int i = 0; i < _now.Count; i++)
        {
            var pair = _now[i];
            if (!pair.IsNew) continue;
            // If an earlier listener has switched either collider off, they never met.
            if (pair.First.IsActiveAndEnabled && pair.Second.IsActiveAndEnabled) TellBothSides(pair);
            else _now.RemoveAt(i--);
        }
    }

    /// <summary>Calls <see cref="Add"/> once for every pair that meets.</summary>
    protected abstract void FindPairs(PhysicsWorld world);

    protected virtual void Begin(PhysicsWorld world, ref Pair pair) { }

    protected abstract void Tell(TListener listener, Collider own, in Pair pair);

    protected void Add(Collider a, Collider b, TDetail detail)
    {
        var (first, second) = a.InstanceId < b.InstanceId ? (a, b) : (b, a);
        _now.Add(new Pair((long)first.InstanceId << 32 | (uint)second.InstanceId, first, second, detail));
    }

    private void TellBothSides(Pair pair)
    {
        TellSide(pair.First, pair);
        TellSide(pair.Second, pair);
    }

    private void TellSide(Collider own, Pair pair)
    {
        _hearers.Clear();
        AddHearers(own.SceneObject);
        if (own.KnownBody is { } body && body.SceneObject != own.SceneObject) AddHearers(body.SceneObject);
        foreach (var hearer in _hearers)
        {
            // An end reaches even a disabled listener, which may have heard the beginning.
            if (!(pair.IsNew ? hearer.IsActiveAndEnabled : hearer.IsAlive())) continue;
            Log.Guard(
                (Reports: this, Listener: (hearer as TListener)!, Own: own, Pair: pair),
                static call => call.Reports.Tell(call.Listener, call.Own, call.Pair));
        }
    }

    private void AddHearers(SceneObject sceneObject)
    {
        for (int i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is TListener) _hearers.Add(sceneObject.Components[i]);
        }
    }
}
