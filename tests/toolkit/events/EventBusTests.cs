/*
 * Pins down how EventController, a static bus keyed by EventMessage, treats its listeners: the
 * order of a chain, changes made during a raise, the payload types that a message accepts, and
 * failures in handlers. The tests subscribe local functions or spawn listener components, raise
 * the message, and compare what was written to _heard. Errors that the bus logs instead of
 * throwing are collected from the engine with TakeErrors. A TestEngine is created first in each
 * test, before the bus is touched.
 */
namespace Varkestrel.Tests;

public sealed class EventBusTests
{
    private const EventMessage Message = EventMessage.ToGameModesCamera;

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so this list starts
    /// empty each time.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void ChangesMadeDuringARaiseCountFromTheNextOne()
    {
        using var engine = new TestEngine();
        void Leaver() => _heard.Add("leaver");
        void Joiner() => _heard.Add("joiner");
        // Runs first in the chain and changes it while the raise is going on. Leaver stands behind
        // it and is still called in that raise, while Joiner has to wait; the second raise finds
        // Joiner alone.
        void Meddler()
        {
            EventController.RemoveListener(Message, Meddler);
            EventController.RemoveListener(Message, Leaver);
            EventController.AddListener(Message, Joiner);
        }

        EventController.AddListener(Message, Meddler);
        EventController.AddListener(Message, Leaver);
        EventController.Invoke(Message);
        EventController.Invoke(Message);
        Assert.Equal(["leaver", "joiner"], _heard);
    }

    [Fact]
    public void TheFirstSubscriberFixesThePayloadUntilItLeaves()
    {
        using var engine = new TestEngine();
        void OnText(string text) => _heard.Add(text);
        void OnNumber(int number) => _heard.Add("number");

        // The first subscription sets the message's payload to one string. The repeat of the same
        // handler and both calls for an int are then refused with a logged error each, which
        // leaves OnText subscribed once.
        EventController.AddListener<string>(Message, OnText);
        EventController.AddListener<string>(Message, OnText);
        EventController.AddListener<int>(Message, OnNumber);
        EventController.RemoveListener<int>(Message, OnNumber);
        // This raise logs two errors: the mismatch between Int32 Single and the subscribed
        // payload, then the failed cast, so the mismatch alone does not end the call.
        EventController.Invoke(Message, 1, 2f);
        EventController.Invoke(Message, "text");
        // The collection must hold exactly these five errors in this order, which also shows that
        // the matching raise with "text" logged none.
        Assert.Collection(
            engine.TakeErrors(),
            twice => Assert.Contains(nameof(OnText), twice),
            added => Assert.StartsWith("Subscribe! Signatures do not match: new - ", added),
            removed => Assert.StartsWith("Remove! Signatures do not match: new - ", removed),
            raised => Assert.StartsWith("Invoke! Signatures do not match: new - Int32 Single <> old - ", raised),
            cast => Assert.Contains(nameof(InvalidCastException), cast));

        // With its last handler gone the message has no fixed payload any more, so the int handler
        // that was refused before is now accepted.
        EventController.RemoveListener<string>(Message, OnText);
        EventController.AddListener<int>(Message, OnNumber);
        EventController.Invoke(Message, 1);
        Assert.Equal(["text", "number"], _heard);
    }

    [Fact]
    public void AHandlerThatFailsEndsTheRaiseAndOnlyACastFailureStaysInTheBus()
    {
        using var engine = new TestEngine();
        const EventMessage Other = EventMessage.ToMenuCamera;
        void After() => _heard.Add("after");
        // The handler's own cast failure cannot be told from a wrong payload, so the bus reports
        // it as a signature mismatch, logs the exception and returns normally to the caller.
        EventController.AddListener(Message, () => throw new InvalidCastException("unpacked the wrong kind"));
        EventController.AddListener(Message, After);
        EventController.AddListener(Other, () => throw new InvalidOperationException("broken handler"));
        EventController.AddListener(Other, After);

        EventController.Invoke(Message);
        // Any other kind of exception passes through Invoke to the caller and adds nothing to the
        // two errors checked below.
        var failure = Assert.Throws<InvalidOperationException>(() => EventController.Invoke(Other));

        Assert.Equal("broken handler", failure.Message);
        // After stands behind the failing handler in both chains, so an empty list shows that both
        // raises ended at the failure.
        Assert.Empty(_heard);
        Assert.Collection(
            engine.TakeErrors(),
            mismatch => Assert.StartsWith("Invoke! Signatures do not match: ", mismatch),
            cast => Assert.Contains("unpacked the wrong kind", cast));
    }

    [Fact]
    public void AListenerOfAnyObjectHearsAnInvokerOfADerivedKindWhileItIsEnabled()
    {
        using var engine = new TestEngine();
        var listener = engine.Spawn(new EventListenerObject { _eventMessage = Message, _sceneEvent = [heard => _heard.Add(heard.Name)] });
        var invoker = engine.Spawn(new EventInvokerAudioInfo { _eventMessage = Message });
        // Disabling the component unsubscribes it, so the first raise is lost and is not delivered
        // later when it is enabled again.
        listener.Enabled = false;
        invoker.Raise(new AudioInfo { Name = "missed" });
        listener.Enabled = true;
        invoker.Raise(new AudioInfo { Name = "heard" });
        Assert.Equal(["heard"], _heard);
    }

    // Barrels rain down late in a round, each listening for its end: joining and leaving the chain make the new chain and
    // nothing else, and the others stay in order.
    [Fact]
    public void AListenerThatComesAndGoesMakesOnlyTheNewChains()
    {
        using var engine = new TestEngine();
        for (int other = 0; other < 10; other++)
        {
            // The loop variable is one variable for all the closures, which would then log "other
            // 10"; a name declared inside the body gives each listener its own.
            string name = $"other {other}";
            engine.Spawn(new EventListener { _eventMessage = Message, _sceneEvent = [() => _heard.Add(name)] });
        }

        var barrel = engine.Spawn(new EventListener { _eventMessage = Message, _sceneEvent = [() => _heard.Add("barrel")] });
        // One round outside the measurement keeps first-use allocations out of the count.
        barrel.Enabled = false;
        barrel.Enabled = true;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int cycle = 0; cycle < 10; cycle++)
        {
            barrel.Enabled = false;
            barrel.Enabled = true;
        }

        // The average over ten rounds may be at most 300 bytes, each round being one leave and one
        // join. An allocation per listener on each change would add up quickly with eleven of
        // them.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - bytes) / 10, 0, 300);
        EventController.Invoke(Message);
        // The barrel was last and joins again at the end, so its comings and goings leave the ten
        // others in front of it in their first order.
        Assert.Equal([.. Enumerable.Range(0, 10).Select(other => $"other {other}"), "barrel"], _heard);
    }
}
