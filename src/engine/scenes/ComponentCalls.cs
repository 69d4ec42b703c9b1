/*
 * Calls recurring moments on running components, in execution order. Component joins when it
 * starts running and leaves when it stops; each Moment files it only if its type overrides that
 * moment's method. PhysicsStep, Frame and LateFrame walk those lists, but pass over a component
 * until FirstFrame has started it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Varkestrel.Engine;

/// <summary>Gives enabled components their recurring moments, by execution order and then in the order they were enabled.</summary>
internal static class ComponentCalls
{
    private sealed class Moment(string method, Action<Component> call)
    {
        private readonly ConcurrentDictionary<Type, bool> _overridden = [];
        private readonly PerRun<SortedList<int, LiveList<Component>>> _byOrder = new(() => []);

        public void Join(Component component)
        {
            if (!IsWantedBy(component)) return;
            if (!_byOrder.Value.TryGetValue(component.ExecutionOrder, out var list))
            {
                _byOrder.Value[component.ExecutionOrder] = list = new();
            }

            list.Add(component);
        }

        public void Leave(Component component)
        {
            // The list is looked up by the order the component gives now, so ExecutionOrder must
            // not change between Join and Leave. Emptied lists keep their key, which Call relies
            // on to find its place again.
            if (IsWantedBy(component)) _byOrder.Value[component.ExecutionOrder].Remove(component);
        }

        public void Call()
        {
            var byOrder = _byOrder.Value;
            bool paused = Application.IsPaused;
            for (int i = 0; i < byOrder.Count; i++)
            {
                int order = byOrder.GetKeyAtIndex(i);
                foreach (var component in byOrder.GetValueAtIndex(i))
                {
                    if (component.HasStarted && (!paused || component.SceneObject.RunsWhilePaused)) Log.Guard(component, call);
                }

                // With orders 0 and 100, a call made at index 0 that brings in -5 pushes 0 to
                // index 1. Going on from 1 reaches 100 next, where a stale index would call order
                // 0 twice.
                i = byOrder.IndexOfKey(order); // a call may have brought a lower order in
            }
        }

        /// <summary>
        /// Reflection runs once per type. An inherited method that nobody overrode still has
        /// Component as its declaring type.
        /// </summary>
        private bool IsWantedBy(Component component) => _overridden.GetOrAdd(
            component.GetType(),
            static (type, name) =>
                type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component),
            method);
    }

    private static readonly Moment _physicsStep = new(nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep());
    private static readonly Moment _frame = new(nameof(Component.OnFrame), static component => component.OnFrame());
    private static readonly Moment _lateFrame = new(nameof(Component.OnLateFrame), static component => component.OnLateFrame());
    private static readonly PerRun<List<Component>> _unstarted = new(() => []);

    public static void Join(Component component)
    {
        // Leave does not take the component out again, so one that is re-enabled before its first
        // frame stands here twice. FirstFrame drops the second entry because HasStarted is set by
        // then.
        if (!component.HasStarted) _unstarted.Value.Add(component);
        _physicsStep.Join(component);
        _frame.Join(component);
        _lateFrame.Join(component);
    }

    public static void Leave(Component component)
    {
        _physicsStep.Leave(component);
        _frame.Leave(component);
        _lateFrame.Leave(component);
    }

    public static void FirstFrame()
    {
        var unstarted = _unstarted.Value;
        SortByExecutionOrder(unstarted);
        int kept = 0;
        // Count is read afresh, so components that join during a Start are started in this same
        // pass, behind the sorted ones.
        for (int i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (component.HasStarted || !component.IsActiveAndEnabled) continue;
            if (Application.IsPaused && !component.SceneObject.RunsWhilePaused) unstarted[kept++] = component;
            else component.Start();
        }

        unstarted.RemoveRange(kept, unstarted.Count - kept);
    }

    public static void PhysicsStep() => _physicsStep.Call();

    public static void Frame() => _frame.Call();

    public static void LateFrame() => _lateFrame.Call();

    /// <summary>An insertion sort: it keeps equals in order, and nearly all components are equal.</summary>
    public static void SortByExecutionOrder(List<Component> components)
    {
        for (int i = 1; i < components.Count; i++)
        {
            var moving = components[i];
            int at = i;
            // Only a strictly greater order is passed: in 0, 100, 0 the last moves before 100 and
            // stops behind the first 0.
            for (; at > 0 && components[at - 1].ExecutionOrder > moving.ExecutionOrder; at--) components[at] = components[at - 1];
            components[at] = moving;
        }
    }
}
