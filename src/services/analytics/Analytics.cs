using R3;

namespace Varkestrel.Scripts.Utils;

/// <summary>The one way to report analytics. Every send is logged; it reaches the two services only once both are ready.</summary>
public static partial class Analytics
{
    private sealed class State
    {
        public bool _isPrimaryAnalyticsInitialized;
        public volatile bool _isSecondaryAnalyticsInitialized;
        public volatile bool HasFailed;
        public string UserID = "";
    }

    private static readonly PerRun<State> _state = new(() => new State());

    public static bool IsInitialized => _state.Value is { _isPrimaryAnalyticsInitialized: true, _isSecondaryAnalyticsInitialized: true };

    /// <summary>Whether it is settled that analytics will not get ready in this run.</summary>
    public static bool HasFailed => _state.Value.HasFailed;

    public static string UserID => _state.Value.UserID;

    private static IPrimaryAnalytics Primary => Providers.PrimaryAnalytics;

    private static ISecondaryAnalytics Secondary => Providers.SecondaryAnalytics;

    public static void Initialize(Action? callback = null)
    {
        var (state, secondary) = (_state.Value, Secondary);
        Primary.Initialize();
        state._isPrimaryAnalyticsInitialized = true;
        secondary.CheckDependenciesAsync().ContinueWith(
            check => OnDependenciesChecked(check.Result, secondary, state),
            Run.Lifetime, TaskContinuationOptions.None, TaskScheduler.Default);

        if (callback is not null) Streams.EveryFrame().Where(_ => IsInitialized).Take(1).Subscribe(_ => OnInitialized(callback));
    }

    public static void SetUserProperty(AnalyticsUserProperties property, string value) => Secondary.SetUserProperty($"{property}", value);

    public static void SetCustomId(string id, string? addition = null)
    {
        Log.Info($"[Analytics]: SetCustomId | customId = {id}");
        if (!IsInitialized) return;
        _state.Value.UserID = id;
        string sentId = string.IsNullOrEmpty(addition) ? id : $"{id} | {addition}";
        Primary.SetCustomId(sentId);
        Secondary.SetUserId(sentId);
    }

    // Runs on a worker thread, so it touches only what it was handed.
    private static void OnDependenciesChecked(DependencyStatus status, ISecondaryAnalytics secondary, State state)
    {
        if (status != DependencyStatus.Available)
        {
            // A home folder that cannot be written is reported by the disk, once for everybody.
            if (status != DependencyStatus.UnavailableStorage)
            {
                Log.Error($"Could not resolve all secondary analytics dependencies: {status}");
            }

            state.HasFailed = true;
            return;
        }

        secondary.OpenDefaultInstance();
        state._isSecondaryAnalyticsInitialized = true;
    }

    private static void OnInitialized(Action callback)
    {
        Log.Info("[Analytics]: Initialized");
        EventController.AddListener<string>(EventMessage.SendAnalyticsEvent, SendDesignEventByEventSystem);
        callback();
    }

    private static void SendDesignEventByEventSystem(string eventName) => SendDesignEvent(eventName);
}
