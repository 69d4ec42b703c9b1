/*
 * Keeps one array of delegates per message and replaces that array whenever a handler joins or
 * leaves. The public typed methods narrow to Add, Remove and Raise. Fits guards the first two, so
 * that the handlers in a chain share one delegate type, and Raise casts them all to the type of
 * the raised payload. A message without handlers has no entry, so a stored chain is never empty.
 */
namespace Varkestrel.Scripts.HelpfulScripts.EventSystem;

/// <summary>
/// The game's event bus. A raise calls the message's handlers at once, in subscription order.
/// The first subscriber fixes a message's payload until the last one has left.
/// </summary>
public static class EventController
{
    // A chain is never changed, only replaced, so handlers may subscribe and unsubscribe during a raise.
    private static readonly PerRun<Dictionary<EventMessage, Delegate[]>> _events = new(() => []);

    /// <summary>
    /// Frees the messages for new payload types too. A raise under way still finishes its walk, as
    /// it holds its own chain.
    /// </summary>
    public static void RemoveAll() => _events.Value.Clear();

    /// <summary>
    /// Adding C to [A, B] stores a new array [A, B, C]; a raise that is walking [A, B] does not
    /// reach C.
    /// </summary>
    private static void Add(EventMessage eventMessage, Delegate method)
    {
        var chain = _events.Value.GetValueOrDefault(eventMessage, []);
        // Delegates are equal when target and method match, so a second subscription of the same
        // handler is logged and dropped, and a single Remove is enough.
        if (chain.Contains(method)) Log.Error($"{method.Target} - {method.Method.Name}");
        else if (Fits(chain, method, "Subscribe")) _events.Value[eventMessage] = [.. chain, method];
    }

    private static void Remove(EventMessage eventMessage, Delegate method)
    {
        // An unknown message is ignored in silence, as when a listener leaves after RemoveAll; a
        // wrong delegate type is logged by Fits.
        if (!_events.Value.TryGetValue(eventMessage, out var chain) || !Fits(chain, method, "Remove")) return;
        chain = Without(chain, method);
        // Dropping the entry lets the next subscriber choose another payload type, and keeps
        // chain[^1] in Raise within range.
        if (chain.Length == 0) _events.Value.Remove(eventMessage);
        else _events.Value[eventMessage] = chain;
    }

    // Listeners come and go with every barrel that rains down, so the new chain is all that this makes.
    private static Delegate[] Without(Delegate[] chain, Delegate method)
    {
        // Counts first to size the array exactly: [A, B, C] without B gives kept = 2 and then [A,
        // C], in the old order.
        int kept = 0;
        foreach (var handler in chain)
        {
            if (!handler.Equals(method)) kept++;
        }

        // Nothing matched, so the same array goes back and no copy is made.
        if (kept == chain.Length) return chain;
        var rest = new Delegate[kept];
        // From here on kept is the next free index in rest.
        kept = 0;
        foreach (var handler in chain)
        {
            if (!handler.Equals(method)) rest[kept++] = handler;
        }

        return rest;
    }

    private static bool Fits(Delegate[] chain, Delegate method, string attempt)
    {
        // Looking at the last handler is enough, because those before it passed this same test.
        // The types must be identical: Action<object> does not fit a chain of Action<string>. An
        // empty chain accepts any type.
        if (chain is not [.., var last] || last.GetType() == method.GetType()) return true;
        Log.Error($"{attempt}! Signatures do not match: new - {method.Method} <> old - {last.Method}");
        return false;
    }

    /// <summary>
    /// Runs the handlers synchronously, so the raiser continues only after the last one returns; a
    /// message with no handlers is ignored.
    /// </summary>
    private static void Raise<TValues>(EventMessage eventMessage, TValues values, Action<Delegate, TValues> call, ReadOnlySpan<Type> kinds)
    {
        if (!_events.Value.TryGetValue(eventMessage, out var chain)) return;
        try
        {
            // An exception other than InvalidCastException goes on to the raiser, and the
            // remaining handlers are skipped.
            foreach (var handler in chain) call(handler, values);
        }
        catch (InvalidCastException mismatch)
        {
            // Raising an int gives "new - Int32 <> old - " ahead of the last handler's method;
            // several types are parted by spaces.
            string raised = kinds.IsEmpty ? "" : $"new - {string.Join(' ', kinds.ToArray().Select(kind => kind.Name))} <> old - ";
            Log.Error($"Invoke! Signatures do not match: {raised}{chain[^1].Method}");
            Log.Error(mismatch.ToString());
        }
    }

    // The typed forms, for no payload up to five values.
    public static void AddListener(EventMessage eventMessage, Action method) => Add(eventMessage, method);

    public static void AddListener<T0>(EventMessage eventMessage, Action<T0> method) => Add(eventMessage, method);

    public static void AddListener<T0, T1>(EventMessage eventMessage, Action<T0, T1> method) => Add(eventMessage, method);

    public static void AddListener<T0, T1, T2>(EventMessage eventMessage, Action<T0, T1, T2> method) => Add(eventMessage, method);

    public static void AddListener<T0, T1, T2, T3>(EventMessage eventMessage, Action<T0, T1, T2, T3> method) =>
        Add(eventMessage, method);

    public static void AddListener<T0, T1, T2, T3, T4>(EventMessage eventMessage, Action<T0, T1, T2, T3, T4> method) =>
        Add(eventMessage, method);

    public static void RemoveListener(EventMessage eventMessage, Action method) => Remove(eventMessage, method);

    public static void RemoveListener<T0>(EventMessage eventMessage, Action<T0> method) => Remove(eventMessage, method);

    public static void RemoveListener<T0, T1>(EventMessage eventMessage, Action<T0, T1> method) => Remove(eventMessage, method);

    public static void RemoveListener<T0, T1, T2>(EventMessage eventMessage, Action<T0, T1, T2> method) =>
        Remove(eventMessage, method);

    public static void RemoveListener<T0, T1, T2, T3>(EventMessage eventMessage, Action<T0, T1, T2, T3> method) =>
        Remove(eventMessage, method);

    public static void RemoveListener<T0, T1, T2, T3, T4>(EventMessage eventMessage, Action<T0, T1, T2, T3, T4> method) =>
        Remove(eventMessage, method);

    public static void Invoke(EventMessage eventMessage) =>
        Raise(eventMessage, 0, static (handler, _) => ((Action)handler)(), []);

    /// <summary>
    /// An inferred T0 follows the declared type of the argument, not its runtime type: a string
    /// held in an object variable is raised as object, and Action&lt;string&gt; handlers then fail
    /// the cast.
    /// </summary>
    public static void Invoke<T0>(EventMessage eventMessage, T0 a) =>
        Raise(eventMessage, a, static (handler, values) => ((Action<T0>)handler)(values), [typeof(T0)]);

    public static void Invoke<T0, T1>(EventMessage eventMessage, T0 a, T1 b) =>
        Raise(eventMessage, (a, b), static (handler, values) => ((Action<T0, T1>)handler)(values.a, values.b), [typeof(T0), typeof(T1)]);

    public static void Invoke<T0, T1, T2>(EventMessage eventMessage, T0 a, T1 b, T2 c) => Raise(
        eventMessage,
        (a, b, c),
        static (handler, values) => ((Action<T0, T1, T2>)handler)(values.a, values.b, values.c),
        [typeof(T0), typeof(T1), typeof(T2)]);

    public static void Invoke<T0, T1, T2, T3>(EventMessage eventMessage, T0 a, T1 b, T2 c, T3 d) => Raise(
        eventMessage,
        (a, b, c, d),
        static (handler, values) => ((Action<T0, T1, T2, T3>)handler)(values.a, values.b, values.c, values.d),
        [typeof(T0), typeof(T1), typeof(T2), typeof(T3)]);

    public static void Invoke<T0, T1, T2, T3, T4>(EventMessage eventMessage, T0 a, T1 b, T2 c, T3 d, T4 e) => Raise(
        eventMessage,
        (a, b, c, d, e),
        static (handler, values) => ((Action<T0, T1, T2, T3, T4>)handler)(values.a, values.b, values.c, values.d, values.e),
        [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4)]);
}
