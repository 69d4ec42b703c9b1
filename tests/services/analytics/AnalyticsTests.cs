/*
 * Checks what analytics calls leave behind in the primary and the secondary service, and what
 * happens when a service is not ready, cannot write its file or lacks a dependency. The analytics
 * methods and their state are static, so a test first starts a game or an engine, then sends, then
 * steps frames until IsInitialized or HasFailed holds. Results are read from the recorded events,
 * the log lines or the home's files.
 */
using static Varkestrel.Scripts.Utils.Analytics;

namespace Varkestrel.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void EachKindOfEventReachesBothServicesInTheirOwnForm()
    {
        using var game = new OnlineGame();
        var fields = new Dictionary<string, object> { ["code"] = StoreUpdateResultCode.ErrorUnknown };
        // This one goes over the event bus instead of a Send method, so its record shows that
        // analytics listens there.
        EventController.Invoke(EventMessage.SendAnalyticsEvent, "FromTheBus");
        SendDesignEvent(AnalyticsEventName.Round_Finished, []);
        SendResourceEvent(ResourceFlowType.Sink, "Soft", 2.5f, "Other", "Hat");
        SendProgressionEvent(ProgressionStatus.Complete, "3", fields);
        SendErrorEvent(ErrorSeverity.Error, AnalyticsEventName.In_App_Update_Start_Error, fields);
        SetCustomId("ada", "second");

        // The secondary service gets a name and text parameters: the amount 2.5 becomes '2.5', and
        // level 3 moves into the name. The primary service keeps the amount as a number and gets
        // flow, status and severity as numbers too.
        Assert.Equal(
            [
                "{'name':'FromTheBus'}",
                "{'name':'Round_Finished'}",
                "{'name':'Sink','parameters':{'currency':'Soft','amount':'2.5','itemType':'Other','itemId':'Hat'}}",
                "{'name':'Level 3 Complete','parameters':{'code':'ErrorUnknown'}}",
                "{'name':'Error','parameters':{'code':'ErrorUnknown','analyticsEventName':'In_App_Update_Start_Error'}}",
            ],
            game.Reported("secondary", "event"));
        Assert.Equal(["{'flow':2,'currency':'Soft','amount':2.5,'itemType':'Other','itemId':'Hat'}"], game.Reported("primary", "resource"));
        Assert.Equal(["{'status':2,'level':'3','fields':{'code':'ErrorUnknown'}}"], game.Reported("primary", "progression"));
        Assert.StartsWith("{'severity':4,'message':'In_App_Update_Start_Error'", game.Reported("primary", "error").Single());
        Assert.Equal(["{'id':'ada | second'}"], game.Reported("primary", "customId"));
        Assert.Equal(["{'id':'ada | second'}"], game.Reported("secondary", "userId"));
        Assert.Contains("[Analytics]: SendDesignEvent | eventName = Round_Finished | customFields = {}", game.Engine.LogLines);
        // The error event reports analyticsEventName beside the code, yet the caller's dictionary
        // must keep its single entry. UserID is the first id alone, although both services receive
        // the two ids joined.
        Assert.Equal(("ada", 1), (UserID, fields.Count));
    }

    [Fact]
    public void BeforeReadinessOnlyUserPropertiesGetThrough()
    {
        using var home = new TempHome();
        using (var engine = home.Start())
        {
            // Sent before Initialize, the event is logged but reaches neither file, and the id is
            // not kept. The user property below is written all the same.
            SendDesignEvent("Early");
            SetCustomId("Early");
            SetUserProperty(AnalyticsUserProperties.GamePlaysCount, "4");
            Initialize();
            engine.StepWhileWaitingFor(() => IsInitialized);
            engine.Step();
            Assert.Equal((true, "", false), (engine.HasLogged("eventName = Early"), UserID, engine.HasLogged("[Analytics]: Initialized")));
        }

        Assert.DoesNotContain("Early", home.Read("analytics/primary.jsonl") + home.Read("analytics/secondary.jsonl"));
        Assert.Contains("\"name\":\"GamePlaysCount\",\"value\":\"4\"", home.Read("analytics/secondary.jsonl"));
    }

    /// <summary>
    /// The first case puts a file where the analytics folder belongs. The second creates the parent
    /// of "inside", which turns secondary.jsonl into a folder that cannot be opened as a file.
    /// </summary>
    [Theory]
    [InlineData("analytics")]
    [InlineData("analytics/secondary.jsonl/inside")]
    public void WithoutItsFileAnalyticsNeverClaimsToBeReadyAndStartUpDoesNotWaitForIt(string fileInTheWay)
    {
        using var home = new TempHome();
        Directory.CreateDirectory(Path.GetDirectoryName(home[fileInTheWay])!);
        home.Write(fileInTheWay, "");
        using var engine = home.Start();
        Scenes.Load(ProjectConstants.Scenes.StartScene);
        engine.Step(2);
        engine.StepWhileWaitingFor(() => HasFailed);
        engine.StepUntil(() => Scenes.ActiveName == ProjectConstants.Scenes.MenuScene, limitSeconds: 1.5f);
        engine.WaitForDisk();

        Assert.False(IsInitialized);
        Assert.Single(engine.LogLines, line => line.Contains("cannot be written"));
    }

    [Fact]
    public void AFailedDependencyCheckIsLoggedAndNeverCallsBack()
    {
        using var engine = new TestEngine();
        Providers.SecondaryAnalytics = new UnavailableAnalytics();
        Initialize(() => Assert.Fail("Not ready."));
        engine.StepWhileWaitingFor(() => HasFailed);
        SendDesignEvent("Dropped");
        engine.Step();

        Assert.Equal(["Could not resolve all secondary analytics dependencies: UnavailableOther"], engine.TakeErrors());
    }

    /// <summary>
    /// Opening or logging after the failed check fails the test. The two setters accept calls
    /// quietly, since a user property is passed on even before readiness.
    /// </summary>
    private sealed class UnavailableAnalytics : ISecondaryAnalytics
    {
        public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.UnavailableOther);

        public void OpenDefaultInstance() => Assert.Fail("Not available.");

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter>? parameters = null) => Assert.Fail("Not available.");

        public void SetUserId(string id) { }

        public void SetUserProperty(string name, string value) { }
    }
}
