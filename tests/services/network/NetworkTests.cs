/*
 * Tests the internet checker, the network clock and the settings that both read, mostly against
 * loopback servers with scripted replies. A test writes the servers' pages and port into a
 * temporary home, starts the engine there, and only then touches InternetChecker.Instance or
 * InternetTime. Fakes put into Providers.Network replace real requests where the number of probes
 * or their absence matters. Answers come back through callbacks while the test steps frames.
 */
using static Varkestrel.Scripts.Utils.InternetChecker;
using static Varkestrel.Scripts.Utils.InternetChecker.ConnectionResult;

namespace Varkestrel.Tests;

public sealed class NetworkTests
{
    private const string GoodReply = "\n60384 24-03-15 12:34:56 50 0 0 123.4 UTC *\n";

    /// <summary>
    /// Years later than the time in GoodReply, so a UtcNow below it can only come from the server.
    /// </summary>
    private static readonly DateTime DeviceTime = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private sealed class Unplugged : INetwork
    {
        public bool IsReachable => false;

        /// <summary>
        /// Throws, so a checker that probes without asking IsReachable first is found out.
        /// </summary>
        public Task<bool> ProbeAsync(string page) => throw new InvalidOperationException("There is no network to ask.");
    }

    // Every page refuses at once, so that the bytes that the main thread makes are the checker's own.
    private sealed class Refusing : INetwork
    {
        private static readonly Task<bool> Refused = Task.FromResult(false);

        public int Probes { get; private set; }

        public bool IsReachable => true;

        public Task<bool> ProbeAsync(string page)
        {
            Probes++;
            return Refused;
        }
    }

    /// <summary>
    /// Each page that answers with success calls back once, so 200 and 204 give two answers. One
    /// failed page beside a good one stays silent, and only when both fail does a single
    /// CannotReachWebsite come.
    /// </summary>
    [Theory]
    [InlineData(200, 204, new[] { Working, Working })]
    [InlineData(500, 200, new[] { Working })]
    [InlineData(404, 503, new[] { CannotReachWebsite })]
    public void ACheckAnswersByItsPagesBesideThePeriodicOne(int first, int second, ConnectionResult[] expected)
    {
        using LoopbackServer one = LoopbackServer.Web(first), other = LoopbackServer.Web(second);
        using var home = new TempHome([one.Page, other.Page]);
        using var engine = home.Start();
        var answers = new List<ConnectionResult>();
        TimeScaleDispatcher.Set(0);
        InternetChecker.Instance!.CheckConnection(answers.Add);
        // Two pages asked by two checks, the requested one and the periodic one, make four
        // connections. With the time scale at 0 the periodic check does not come round again, so
        // the count must still be four after twenty seconds.
        engine.StepWhileWaitingFor(() => answers.Count >= expected.Length && one.Connections + other.Connections == 4);
        engine.StepSeconds(20);

        Assert.Equal(expected, answers);
        Assert.Equal(4, one.Connections + other.Connections);
    }

    [Fact]
    public void ThePeriodicCheckReportsEachChangeOnce()
    {
        int status = 200;
        using var web = LoopbackServer.Web(() => status);
        // Both entries are the same page, so they fail together; one page still working would keep
        // the result at Working.
        using var home = new TempHome([web.Page, web.Page]);
        using var engine = home.Start();
        var changes = new List<ConnectionResult>();
        var checker = InternetChecker.Instance!;
        checker.OnInternetStateChanged += changes.Add;
        engine.StepWhileWaitingFor(() => checker.IsInternetAvailable);
        status = 500;
        engine.StepWhileWaitingFor(() => !checker.IsInternetAvailable);

        Assert.Equal([Working, CannotReachWebsite], changes);
    }

    // The periodic check asks every few seconds all session long, and an offline player gets its answer every time.
    [Fact]
    public void OfflineThePeriodicCheckAsksEveryPageAgainAndMakesLittleGarbage()
    {
        using var home = new TempHome(["http://127.0.0.1:9/one", "http://127.0.0.1:9/two"]);
        using var engine = home.Start();
        var network = new Refusing();
        Providers.Network = network;
        var checker = InternetChecker.Instance!;
        var answers = new List<ConnectionResult>();
        checker.CheckConnection(answers.Add);
        // Lets the requested check finish and the first rounds pass before anything is measured.
        engine.StepSeconds(20);

        int probes = network.Probes;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        engine.StepSeconds(60);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        probes = network.Probes - probes;

        Assert.Equal([CannotReachWebsite], answers);
        Assert.False(checker.IsInternetAvailable);
        // Each round probes two pages, so 20 to 26 probes are 10 to 13 rounds in a minute. The
        // bytes are shared out per round: with 24 probes, 12 rounds may allocate 40 bytes each on
        // this thread.
        Assert.InRange(probes, 20, 26);
        Assert.InRange(bytes / (probes / 2), 0, 40);
    }

    [Fact]
    public void ServersThatNeverAnswerHoldUpNoFramePileUpNoRequestsAndDoNotOutliveTheRun()
    {
        int hungUp = 0;
        // Swallows what it receives and never replies, so the copy ends when the client hangs up.
        // Connections may end on different threads, hence the interlocked count.
        using var server = new LoopbackServer(async (stream, stop) =>
        {
            await stream.CopyToAsync(Stream.Null, stop).ContinueWith(_ => Interlocked.Increment(ref hungUp));
        });
        using var home = new TempHome([server.Page], server.Port);
        using (var engine = home.Start())
        {
            _ = InternetChecker.Instance;
            InternetTime.InitializeTime();
            engine.StepWhileWaitingFor(() => server.Connections == 2);
            engine.StepSeconds(600);
            // One page probe and one time query, still unanswered after ten minutes of game time,
            // and no further request beside them. Ending the engine must close both, and the old
            // query must not log its failure into the next run.
            Assert.Equal(2, server.Connections);
        }

        using var next = new TestEngine();
        next.StepWhileWaitingFor(() => hungUp == 2);
        Assert.False(next.HasLogged(InternetTime.QueryFailed));
    }

    [Fact]
    public async Task AProbeThatTheRunEndsBeforeItIsSentAnswersAsAFailure()
    {
        using var web = LoopbackServer.Web(200);
        using var home = new TempHome([web.Page]);
        Task<bool> probe;
        using (home.Start()) probe = Providers.Network.ProbeAsync(web.Page);

        // The time limit turns a probe that never completes into a failed test instead of a hang.
        Assert.False(await probe.WaitAsync(TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void WithoutANetworkTheAnswerComesAtOnce()
    {
        using var engine = new TestEngine();
        Providers.Network = new Unplugged();
        var answers = new List<ConnectionResult>();
        InternetChecker.Instance!.CheckConnection(answers.Add);
        // No frame is stepped, so the callback must have run inside CheckConnection.
        Assert.Equal([NetworkCardDisabled], answers);
    }

    [Fact]
    public void TheClockJumpsToTheServersTimeAndRunsOnThroughAPauseAndAStall()
    {
        using var server = ServerSaying(GoodReply);
        using var home = new TempHome(timePort: server.Port);
        var clock = new FixedClock(DeviceTime);
        using var engine = home.Start(clock);
        engine.StepSeconds(3);
        InternetTime.InitializeTime();
        Assert.Equal(DeviceTime, InternetTime.UtcNow);

        engine.StepWhileWaitingFor(() => InternetTime.UtcNow < DeviceTime);
        Application.SetPaused(true);
        engine.StepSeconds(10.9f);
        clock.Stalled = TimeSpan.FromHours(1);
        // 12:34:56 from the server, plus one stalled hour and 10.9 paused seconds, is 13:35:06.9,
        // which whole seconds cut to 13:35:06.
        Assert.Equal(new DateTimeOffset(2024, 3, 15, 13, 35, 6, TimeSpan.Zero).ToUnixTimeSeconds(), InternetTime.UnixSecondsNow);
    }

    /// <summary>
    /// In order: nothing at the port, a connection closed without a word, a reply cut short, an
    /// impossible date, and a good reply repeated without end. The last fails although its text is
    /// valid, because it never stops.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("\n60384 24-03-15 12:34", false)]
    [InlineData("\n60384 24-13-45 99:99:99 50 0 0", false)]
    [InlineData(GoodReply, true)]
    public void ARefusedShortGarbledOrEndlessReplyLeavesTheDeviceClockInCharge(string? reply, bool endless)
    {
        using var server = ServerSaying(reply ?? "", endless);
        using var home = reply is null ? new TempHome() : new TempHome(timePort: server.Port);
        using var engine = home.Start(new FixedClock(DeviceTime));
        InternetTime.InitializeTime();
        engine.StepUntilLogged(InternetTime.QueryFailed);

        Assert.Single(engine.TakeErrors());
        Assert.Equal(DeviceTime.AddSeconds(Time.RealTime), InternetTime.UtcNow, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void UnsafeSettingsFallBackOneByOne()
    {
        using var home = new TempHome(["file:///etc/passwd"], timePort: 70_000);
        // Index 1 is just inside the opening brace, so the drive entry joins the settings already
        // there. The page scheme, the port above 65535 and the folder id are each replaced on
        // their own.
        home.Write("settings.json", home.Read("settings.json").Insert(1, """ "drive": { "folderId": "../up" }, """));
        using var engine = home.Start();
        var settings = ServiceSettings.Current;

        Assert.Equal(("127.0.0.1", 13, 33), (settings.TimeServer, settings.TimePort, settings.LogFolderId.Length));
        Assert.Equal(["https", "http"], settings.ProbePages.Select(page => new Uri(page).Scheme));
    }

    private static LoopbackServer ServerSaying(string reply, bool forEver = false) => new(async (stream, stop) =>
    {
        // Writes at least once; the endless form stops only when a write throws, because the
        // client has gone or the server is stopping.
        do await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes(reply), stop);
        while (forEver);
    });
}
