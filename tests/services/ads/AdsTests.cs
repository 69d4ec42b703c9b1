/*
 * Checks when interstitials and rewarded videos may show, what they do to the game while they are
 * up, and what is reported about them. Most tests drive the shipped controller through an
 * OnlineGame: they step past a gap, ask for an ad, close it, and read outcomes and analytics
 * lines. An ad can end in two ways that must not be confused: the call returns false when it is
 * turned down at once, and the callback tells later how an accepted one went. The last two tests
 * use controllers or modules of their own.
 */
using static Varkestrel.Scripts.Utils.Advertisement.AdsController.ModuleName;
using static Varkestrel.Scripts.Utils.Advertisement.AdsController.Placement;

namespace Varkestrel.Tests;

public sealed class AdsTests
{
    /// <summary>
    /// Gathers what the callbacks report. Each test case gets an instance of its own, so the list
    /// starts out empty.
    /// </summary>
    private readonly List<bool> _outcomes = [];

    [Theory]
    [InlineData("mouse")]
    [InlineData("Enter")]
    [InlineData("Escape")]
    [InlineData("South")]
    [InlineData("East")]
    public void AnInterstitialShowsAfterItsGapHoldsTheGameAndClosesByAnyDevice(string device)
    {
        using var game = new OnlineGame();
        var engine = game.Engine;
        // Stops just after 29.5 seconds, still inside the gap of 30; one second more is past it.
        engine.StepUntil(() => Time.UnscaledTime > OnlineGame.InterstitialGap - .5f, limitSeconds: 31);
        Assert.False(ShowInterstitial(game));
        engine.StepSeconds(1);
        Assert.True(ShowInterstitial(game));

        long frame = Time.FrameCount;
        engine.StepSeconds(1.5f);
        Devices.Key(Key.Escape).Tap();
        engine.StepSeconds(1);
        // The game's frame count stands still under the ad. Escape did nothing at 1.5 seconds, and
        // a second later the card may be closed.
        Assert.Equal((true, 0, frame), (Scenes.FindAll<HouseAdCard>().Single().CanClose, Time.Scale, Time.FrameCount));

        if (device == "mouse") game.Click("Close");
        else if (Enum.TryParse(device, out Key key)) Devices.Key(key).Tap();
        else Devices.Pad(2)[Enum.Parse<PadButton>(device)].Tap();
        engine.StepWhileWaitingFor(() => !Application.IsPaused);

        // The request that was turned down inside the gap has called nothing back.
        Assert.Equal([true], _outcomes);
        Assert.Equal(1, Time.Scale);
        Assert.Empty(Scenes.FindAll<HouseAdCard>());
        Assert.False(ShowInterstitial(game));
        const string Primary = "'adType':4,'sdk':'Mediation','placement':'Android_InterLoadingScreen','duration':0";
        const string Secondary =
            "'adType':'Interstitial','adSdkName':'Mediation','adPlacement':'Android_InterLoadingScreen','duration':'0'";
        // Three requests leave one pair of lines, because those turned down for the gap are not
        // reported at all.
        Assert.Equal(
            [$"{{'action':5,{Primary},'fields':{{'Ad_Loaded':true}}}}", $"{{'action':2,{Primary}}}"], game.Reported("primary", "ad"));
        Assert.Equal(
            [$"{{'name':'Request','parameters':{{'Ad_Loaded':'True',{Secondary}}}}}", $"{{'name':'Show','parameters':{{{Secondary}}}}}"],
            game.Reported("secondary", "event"));
    }

    /// <summary>
    /// The video ends between 4.5 and 5.1 seconds. Closed before that it pays nothing and is
    /// reported as a failed show.
    /// </summary>
    [Theory]
    [InlineData(4.5f, false, "FailedShow")]
    [InlineData(5.1f, true, "Show")]
    public void AVideoPaysOnlyWhenWatchedToItsEndAndTheNextOneIsCached(float seconds, bool paid, string reported)
    {
        using var game = new OnlineGame();
        Assert.False(ShowRewarded(game));
        game.WaitUntilAVideoCanShow();
        Assert.InRange(Time.UnscaledTime, OnlineGame.RewardedGap, OnlineGame.RewardedGap + 1);
        Assert.True(ShowRewarded(game));
        game.CloseAdAfter(seconds);

        Assert.Equal([paid], _outcomes);
        Assert.Equal(1, Time.Scale);
        Assert.StartsWith($"{{'name':'{reported}'", game.Reported("secondary", "event")[^1]);
        game.Engine.StepWhileWaitingFor(() => game.Ads.IsRewardedLoaded(Mediation));
        // The next video is loaded, but the gap counts again from the one just shown.
        Assert.False(ShowRewarded(game));
        // The interstitials have their own gap, which a video does not start afresh.
        Assert.True(ShowInterstitial(game));
    }

    [Fact]
    public void AVideoAskedForWhileAnInterstitialIsUpIsRefusedAndEachGetsItsOwnOutcome()
    {
        using var game = new OnlineGame();
        game.WaitUntilAVideoCanShow();
        List<bool> videos = [];
        Assert.True(ShowInterstitial(game));
        game.Engine.Step(3);
        // The call itself is accepted; the refusal comes through the callback. A list of its own
        // shows that neither ad gets the other's outcome.
        Assert.True(game.Ads.ShowRewarded(Mediation, Android_RewardLoadingScreen, force: true, videos.Add));
        game.CloseAdAfter(5);

        Assert.Equal([true], _outcomes);
        Assert.Equal([false], videos);
        Assert.Equal(1, Time.Scale);
        var ends = game.Reported("secondary", "event").Where(line => !line.StartsWith("{'name':'Request'"));
        // The video fails while the interstitial is still up, so its line comes first.
        Assert.Collection(
            ends,
            line => Assert.StartsWith("{'name':'FailedShow','parameters':{'failReason':'','adType':'RewardedVideo'", line),
            line => Assert.StartsWith("{'name':'Show','parameters':{'adType':'Interstitial'", line));
    }

    [Fact]
    public void OfflineNothingShowsUntilARetryGetsThrough()
    {
        using var game = new OnlineGame(online: false);
        // Past both gaps, so that a missing ad is the one reason left to turn the requests down.
        game.Engine.StepSeconds(OnlineGame.RewardedGap + 1);
        Assert.False(ShowRewarded(game));
        Assert.False(ShowInterstitial(game));
        Assert.Collection(
            game.Reported("secondary", "event"),
            line => Assert.StartsWith("{'name':'Request','parameters':{'Ad_Loaded':'False'", line),
            line => Assert.StartsWith("{'name':'FailedShow','parameters':{'failReason':'Not loaded'", line),
            line => Assert.StartsWith("{'name':'Request'", line),
            line => Assert.StartsWith("{'name':'FailedShow','parameters':{'adType':'Interstitial'", line));
        // Ads turned down for want of loading call nothing back and leave time running.
        Assert.Equal((0, 1), (_outcomes.Count, Time.Scale));

        game.IsOnline = true;
        game.WaitUntilAVideoCanShow();
        // Asking a module that cannot show must not use up the video that is ready, which the next
        // line then shows.
        Assert.False(game.Ads.ShowRewarded(PortalOne, Android_RewardLoadingScreen, force: true));
        Assert.True(ShowRewarded(game));
    }

    // Offline, the ads ask for the connection again every few seconds, and the checker every five, for as long as the game runs:
    // each time a probe, a log line and a timer, and nothing besides.
    [Fact]
    public void OfflineTheRetriesGoOnAndMakeLittleGarbage()
    {
        using var game = new OnlineGame(online: false);
        // The first half minute lets one-time costs pass before the measuring starts.
        game.Engine.StepSeconds(30);
        // Counted before the bytes are read, and below again after them, so that the counting
        // itself is not measured.
        int retriesBefore = Retries();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int second = 0; second < 120; second++)
        {
            // Frames come far faster here than in real time, so the probes are not left to the network's own next look.
            game.Engine.StepSeconds(1);
            Providers.Network.Hurry();
            Thread.Sleep(2);
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        int retries = Retries() - retriesBefore;
        // Also makes sure that there is something to divide by. Over 120 seconds it allows one
        // retry every 4.8 to 12 seconds.
        Assert.InRange(retries, 10, 25);
        Assert.InRange(bytes / retries, 0, 1500);

        int Retries() => game.Engine.LogLines.Count(line => line.StartsWith("[AdsController]: CacheAds", StringComparison.Ordinal));
    }

    [Fact]
    public void ASecondControllerRemovesItselfAndAnEmptyModuleListShowsNothing()
    {
        using var engine = new TestEngine();
        var first = engine.Spawn(new AdsController { _advertisementModules = [null] });
        var second = engine.Spawn(new AdsController());
        engine.Step();
        first.Initialize();
        // Past the gap, so that the refusal can only come from the list without a module.
        engine.StepSeconds(OnlineGame.InterstitialGap + 1);

        Assert.Equal((first, false), (AdsController.Instance, second.IsAlive()));
        Assert.False(first.ShowInterstitial(Mediation, Android_InterLoadingScreen));
        Assert.False(engine.HasLogged("[AdsController]"));
    }

    [Fact]
    public void TheModuleHandlesNotificationsOnTheMainThreadAndNeverLogsItsKey()
    {
        string key = new('a', 48);
        using var home = new TempHome();
        // Placed right behind the opening brace, with a comma after it, the new entry leaves the
        // rest of the settings valid.
        home.Write("settings.json", home.Read("settings.json").Insert(1, $$""" "ads": { "applicationKey": "{{key}}" }, """));
        using var engine = home.Start();
        var module = engine.Spawn(new MediationAdModule { _mediation = engine.Spawn(new HouseAds()) });
        var heard = new List<(string What, int Thread)>();
        // Notes the thread along with the call, because the answers may start out on another one.
        void Hear(string what) => heard.Add((what, Environment.CurrentManagedThreadId));

        module.Initialize(testMode: true, () => Hear("ready"));
        module.LoadRewarded(() => Hear("loaded"), _ => Hear("no fill"));
        module.ShowInterstitial("nowhere", () => Hear("shown"), _ => Hear("not shown"));
        engine.StepWhileWaitingFor(() => heard.Count == 3);
        module.InitConsent();
        engine.Step();

        // With the consent started once more, the first callback is called a second time, which
        // gives the last entry.
        Assert.Equal(["ready", "no fill", "not shown", "ready"], heard.Select(call => call.What));
        Assert.All(heard, call => Assert.Equal(Environment.CurrentManagedThreadId, call.Thread));
        // The key has been read from the settings, so its absence from the log means something.
        Assert.Equal((key, false), (ServiceSettings.Current.AdKey, engine.HasLogged(key)));
    }

    private bool ShowInterstitial(OnlineGame game) => game.Ads.ShowInterstitial(Mediation, Android_InterLoadingScreen, _outcomes.Add);

    private bool ShowRewarded(OnlineGame game) => game.Ads.ShowRewarded(Mediation, Android_RewardLoadingScreen, force: true, _outcomes.Add);
}
