namespace Varkestrel.Scripts.HelpfulScripts.EventSystem;

/// <summary>
/// The game's event bus. A raise calls the message's handlers at once, in subscription order.
/// The first subscriber fixes a message's payload until the last one has left.
/// </summary>
public static partial class EventController
{
    // A chain is never changed, only replaced, so handlers may subscribe and unsubscribe during a raise.
    private static readonly PerRun<Dictionary<EventMessage, Delegate[]>> _events = new(() => []);

    public static void RemoveAll() => _events.Value.Clear();

    private static void Add(EventMessage eventMessage, Delegate method)
    {
        var chain = _events.Value.GetValueOrDefault(eventMessage, []);
        if (chain.Contains(method)) Log.Error($"{method.Target} - {method.Method.Name}");
        else if (Fits(chain, method, "Subscribe")) _events.Value[eventMessage] = [.. chain, method];
    }

    private static void Remove(EventMessage eventMessage, Delegate method)
    {
        if (!_events.Value.TryGetValue(eventMessage, out var chain) || !Fits(chain, method, "Remove")) return;
        chain = Array.FindAll(chain, handler => !handler.Equals(method));
        if (chain.Length == 0) _events.Value.Remove(eventMessage);
        else _events.Value[eventMessage] = chain;
    }

    private static bool Fits(Delegate[] chain, Delegate method, string attempt)
    {
        if (chain is not [.., var last] || last.GetType() == method.GetType()) return true;
        Log.Error($"{attempt}! Signatures do not match: new - {method.Method} <> old - {last.Method}");
        return false;
    }

    private static void Raise<TValues>(EventMessage eventMessage, TValues values, Action<Delegate, TValues> call, ReadOnlySpan<Type> kinds)
    {
        if (!_events.Value.TryGetValue(eventMessage, out var chain)) return;
        try
        {
            foreach (var handler in chain) call(handler, values);
        }
        catch (InvalidCastException mismatch)
        {
            string raised = kinds.IsEmpty ? "" : $"new - {string.Join(' ', kinds.ToArray().Select(kind => kind.Name))} <> old - ";
            Log.Error($"Invoke! Signatures do not match: {raised}{chain[^1].Method}");
            Log.Error(mismatch.ToString());
        }
    }
}
