/*
 * Puts typed signatures over the untyped core of the event bus: AddListener and RemoveListener
 * pass the delegate to Add and Remove, and Invoke passes its values to Raise with a function that
 * casts each handler back to its Action type. The type arguments at the call decide that cast, so
 * a raise has to fit the types that the handlers were subscribed with. An int raised for
 * Action<float> handlers, for example, is not converted: the cast fails and Raise logs it.
 */
namespace Varkestrel.Scripts.HelpfulScripts.EventSystem;

// The typed forms, for no payload up to five values.
public static partial class EventController
{
    public static void AddListener(EventMessage eventMessage, Action method) => Add(eventMessage, method);

    public static void AddListener<T0>(EventMessage eventMessage, Action<T0> method) => Add(eventMessage, method);

    public static void AddListener<T0, T1>(EventMessage eventMessage, Action<T0, T1> method) => Add(eventMessage, method);

    public static void AddListener<T0, T1, T2>(EventMessage eventMessage, Action<T0, T1, T2> method) => Add(eventMessage, method);

    public static void AddListener<T0, T1, T2, T3>(EventMessage eventMessage, Action<T0, T1, T2, T3> method) =>
        Add(eventMessage, method);

    public static void AddListener<T0, T1, T2, T3, T4>(EventMessage eventMessage, Action<T0, T1, T2, T3, T4> method) =>
        Add(eventMessage, method);

    /// <summary>
    /// Needs a delegate equal to the subscribed one, with the same target and method; a freshly
    /// written lambda would not match.
    /// </summary>
    public static void RemoveListener(EventMessage eventMessage, Action method) => Remove(eventMessage, method);

    public static void RemoveListener<T0>(EventMessage eventMessage, Action<T0> method) => Remove(eventMessage, method);

    public static void RemoveListener<T0, T1>(EventMessage eventMessage, Action<T0, T1> method) => Remove(eventMessage, method);

    public static void RemoveListener<T0, T1, T2>(EventMessage eventMessage, Action<T0, T1, T2> method) =>
        Remove(eventMessage, method);

    public static void RemoveListener<T0, T1, T2, T3>(EventMessage eventMessage, Action<T0, T1, T2, T3> method) =>
        Remove(eventMessage, method);

    public static void RemoveListener<T0, T1, T2, T3, T4>(EventMessage eventMessage, Action<T0, T1, T2, T3, T4> method) =>
        Remove(eventMessage, method);

    /// <summary>
    /// Raise needs some value, so 0 fills the place and the lambda ignores it. The empty type list
    /// makes Raise leave the raised types out of its log line.
    /// </summary>
    public static void Invoke(EventMessage eventMessage) =>
        Raise(eventMessage, 0, static (handler, _) => ((Action)handler)(), []);

    public static void Invoke<T0>(EventMessage eventMessage, T0 a) =>
        Raise(eventMessage, a, static (handler, values) => ((Action<T0>)handler)(values), [typeof(T0)]);

    /// <summary>
    /// Several values travel as one tuple. The static lambda gets it as an argument and captures
    /// nothing, so no closure is made per raise.
    /// </summary>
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

    /// <summary>
    /// Keep the type list in parameter order, as the mismatch message joins it in that order.
    /// </summary>
    public static void Invoke<T0, T1, T2, T3, T4>(EventMessage eventMessage, T0 a, T1 b, T2 c, T3 d, T4 e) => Raise(
        eventMessage,
        (a, b, c, d, e),
        static (handler, values) => ((Action<T0, T1, T2, T3, T4>)handler)(values.a, values.b, values.c, values.d, values.e),
        [typeof(T0), typeof(T1), typeof(T2), typeof(T3), typeof(T4)]);
}
