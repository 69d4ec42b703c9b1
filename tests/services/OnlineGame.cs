using System.Text.Json.Nodes;
using Varkestrel.Content;

namespace Varkestrel.Tests;

/// <summary>The shipped services, started as the game starts them, with a probe page of their own on loopback.</summary>
public sealed class OnlineGame : IDisposable
{
    public const float InterstitialGap = 30, RewardedGap = 180;

    private static readonly DateTimeOffset FirstStart = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private readonly LoopbackServer _web;

    public OnlineGame(bool online = true)
    {
        IsOnline = online;
        // The answer is worked out at each request, so a change of IsOnline takes effect with the
        // next probe.
        _web = LoopbackServer.Web(() => IsOnline ? 204 : 503);
        Home = new TempHome([_web.Page]);
        Start(FirstStart);
    }

    public bool IsOnline { get; set; }

    public TempHome Home { get; }

    public TestEngine Engine { get; private set; } = null!;

    public AdsController Ads => AdsController.Instance!;

    public void Restart(double secondsLater)
    {
        // The time is read while the old engine still runs. The new one starts in the same home
        // and so finds the files that the old one left.
        var now = InternetTime.UtcNow.AddSeconds(secondsLater);
        Engine.Dispose();
        Start(now);
    }

    public void WaitUntilAVideoCanShow()
    {
        Engine.StepSeconds((float)Ads.SecondsToNextRewarded);
        // The gap may be over before a video has been loaded, and the loading goes by real time,
        // so it is waited for separately.
        Engine.StepWhileWaitingFor(() => Ads.CanShowRewarded(AdsController.ModuleName.Mediation));
    }

    public void Click(string button)
    {
        // Fails if no usable button has this name, or more than one.
        Devices.Mouse.Click(Button.AllUsable().Single(usable => usable.Name == button).ScreenRect.Centre);
        Engine.Step(3);
    }

    public void CloseAdAfter(float seconds)
    {
        Engine.StepSeconds(seconds);
        Click("Close");
        Engine.StepWhileWaitingFor(() => !Application.IsPaused);
    }

    /// <summary>The lines of one kind in an analytics file, without their time and kind, and with ' for ".</summary>
    public string[] Reported(string service, string kind)
    {
        Engine.WaitForDisk();
        var lines = File.ReadLines(Home[$"analytics/{service}.jsonl"]).Select(line => JsonNode.Parse(line)!.AsObject());
        // Remove tells whether the entry was there, so the filter also strips the lines that it
        // lets through. The kind is compared first, since it is gone afterwards.
        return [.. lines.Where(line => (string?)line["kind"] == kind && line.Remove("time") && line.Remove("kind")).Select(Compact)];

        static string Compact(JsonObject line) => line.ToJsonString().Replace('"', '\'');
    }

    public void Dispose()
    {
        // The engine goes first, then its home and then the web server, each of them even if the
        // one before throws.
        using (_web)
        using (Home) Engine.Dispose();
    }

    private void Start(DateTimeOffset now)
    {
        Engine = Home.Start(new FixedClock(now));
        foreach (var service in ServiceObjects.Build()) Scenes.Spawn(service);
        Engine.Step();
        _ = InternetTime.UtcNow;
        Ads.Initialize();
        Analytics.Initialize(() => { });
        Engine.StepUntilLogged("[Analytics]: Initialized");
        // Waits for the first load to succeed or fail, so that a test starts from a settled state
        // either way.
        Engine.StepUntilLogged(IsOnline ? "Rewarded loaded!" : "CannotReachWebsite");
    }
}
