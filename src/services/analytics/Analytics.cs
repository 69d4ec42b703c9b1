/*
 * Reports analytics to a primary and a secondary service and tracks whether both are ready.
 * Initialize starts the primary directly, while the result of the secondary's dependency check is
 * handled on a worker thread, which sets a flag in the shared State; a frame stream polls
 * IsInitialized and then runs the callback. Each Send method logs through Announce and goes on
 * only if both are ready, so earlier events are dropped, not queued.
 */
using System.Globalization;
using R3;
using Fields = System.Collections.Generic.Dictionary<string, object>;

namespace Varkestrel.Scripts.Utils;

/// <summary>The one way to report analytics. Every send is logged; it reaches the two services only once both are ready.</summary>
public static class Analytics
{
    private sealed class State
    {
        public bool _isPrimaryAnalyticsInitialized;
        /// <summary>
        /// Volatile, like HasFailed, because a worker thread writes it and the frame loop reads it.
        /// </summary>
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
        // Fetched before the worker starts and handed to it, so it need not look up the state or
        // the provider from another thread.
        var (state, secondary) = (_state.Value, Secondary);
        Primary.Initialize();
        state._isPrimaryAnalyticsInitialized = true;
        // If Run.Lifetime is cancelled before the check ends, the continuation is skipped, and
        // neither the ready flag nor HasFailed is set.
        secondary.CheckDependenciesAsync().ContinueWith(
            check => OnDependenciesChecked(check.Result, secondary, state),
            Run.Lifetime, TaskContinuationOptions.None, TaskScheduler.Default);

        // Polled each frame, so the callback runs in the frame loop and not on the worker, and
        // Take(1) makes it run once. After a failed check the condition stays false and the
        // callback does not run; HasFailed tells that case apart.
        if (callback is not null) Streams.EveryFrame().Where(_ => IsInitialized).Take(1).Subscribe(_ => OnInitialized(callback));
    }

    public static void SetUserProperty(AnalyticsUserProperties property, string value) => Secondary.SetUserProperty($"{property}", value);

    public static void SetCustomId(string id, string? addition = null)
    {
        Log.Info($"[Analytics]: SetCustomId | customId = {id}");
        // Until both services are ready the id is only logged, not remembered, so it has to be set
        // again afterwards.
        if (!IsInitialized) return;
        _state.Value.UserID = id;
        // UserID keeps the bare id while the services get the addition too: id "42" with addition
        // "beta" is sent as "42 | beta".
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

            // Set for UnavailableStorage as well, though that status is not logged here.
            state.HasFailed = true;
            return;
        }

        secondary.OpenDefaultInstance();
        // Raised last, so whoever sees the flag finds the default instance already opened.
        state._isSecondaryAnalyticsInitialized = true;
    }

    private static void OnInitialized(Action callback)
    {
        Log.Info("[Analytics]: Initialized");
        // Listening starts only now, so events raised earlier are not forwarded; it comes before
        // the callback so that the callback can already raise some.
        EventController.AddListener<string>(EventMessage.SendAnalyticsEvent, SendDesignEventByEventSystem);
        callback();
    }

    /// <summary>
    /// Gives the listener a method with just one parameter; a method group cannot fill in the
    /// optional customFields.
    /// </summary>
    private static void SendDesignEventByEventSystem(string eventName) => SendDesignEvent(eventName);

    // The sends.
    public static void SendDesignEvent(AnalyticsEventName eventName, Fields? customFields = null) =>
        SendDesignEvent($"{eventName}", customFields);

    public static void SendDesignEvent(string eventName, Fields? customFields = null)
    {
        string fieldsText = customFields is null ? "" : $" | customFields = {FieldsJson.Write(customFields)}";
        if (!Announce($"SendDesignEvent | eventName = {eventName}{fieldsText}")) return;
        Primary.DesignEvent(eventName, customFields);
        // Empty fields are treated like null: the event goes out without parameters.
        if (customFields is { Count: > 0 }) SendToSecondary(eventName, customFields);
        else Secondary.LogEvent(eventName);
    }

    public static void SendResourceEvent(
        ResourceFlowType flow, string currency, float amount, string itemType, string itemId, Fields? customFields = null)
    {
        if (!Announce($"SendResourceEvent | resourceFlowType = {flow} | currency = {currency} | itemType = {itemType} | itemId = {itemId}"
            + $" | customFields = {FieldsJson.Write(customFields)}")) return;
        // The primary gets the flow as a number, the secondary gets its name as the event name.
        Primary.ResourceEvent((int)flow, currency, amount, itemType, itemId, customFields);
        SendToSecondary($"{flow}", customFields, ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId));
    }

    public static void SendAdEvent(
        AdAction action, AdType type, string sdkName, string placement, long duration, Fields? customFields = null)
    {
        if (!Announce($"SendAdEvent | adAction = {action} | adType = {type} | adSdkName = {sdkName} | adPlacement = {placement}"
            + $" | duration = {duration} | customFields = {FieldsJson.Write(customFields)}")) return;
        Primary.AdEvent((int)action, (int)type, sdkName, placement, duration, customFields);
        SendToSecondary(
            $"{action}", customFields, ("adType", type), ("adSdkName", sdkName), ("adPlacement", placement), ("duration", duration));
    }

    public static void SendProgressionEvent(ProgressionStatus status, string level, Fields? customFields = null)
    {
        if (!Announce($"SendProgressionEvent | progressionStatus = {status} | level = {level}"
            + $" | customFields = {FieldsJson.Write(customFields)}")) return;
        Primary.ProgressionEvent((int)status, level, customFields);
        // Level "3" gives an event named "Level 3 " followed by the status name, so each level has
        // events of its own.
        SendToSecondary($"Level {level} {status}", customFields);
    }

    public static void SendErrorEvent(ErrorSeverity severity, AnalyticsEventName eventName, Fields? customFields = null)
    {
        if (!Announce($"SendErrorEvent | errorType = {severity} | eventName = {eventName}")) return;
        Primary.ErrorEvent((int)severity, $"{eventName}", customFields);
        // The severity names the event here; the event name itself travels as the parameter
        // analyticsEventName.
        SendToSecondary($"{severity}", customFields, ("analyticsEventName", eventName));
    }

    /// <summary>Logs a send, and tells whether it may go on to the services.</summary>
    private static bool Announce(string send)
    {
        Log.Info($"[Analytics]: {send}");
        return IsInitialized;
    }

    private static void SendToSecondary(string eventName, Fields? customFields, params (string Key, object Value)[] added)
    {
        // Copied, so that the additions below stay out of the caller's dictionary.
        Fields fields = customFields is null ? [] : new(customFields);
        // On a clash the argument wins: a custom field "duration" is overwritten by the duration
        // given to SendAdEvent.
        foreach (var (key, value) in added) fields[key] = value;
        Secondary.LogEvent(eventName, DictionaryToParameters(fields));
    }

    /// <summary>
    /// Values become text in the invariant culture, so an amount of 1.5 is "1.5" also where a comma
    /// is the custom.
    /// </summary>
    private static AnalyticsParameter[] DictionaryToParameters(Fields fields) =>
        [.. fields.Select(pair => new AnalyticsParameter(pair.Key, Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""))];

    // The names that sends use.
    public enum AnalyticsEventName
    {
        /// <summary>
        /// The text of a member is sent, not its number, so a rename starts a new event name at the
        /// services.
        /// </summary>
        Scene_Loaded = 0,
        Popup_Opened = 2,
        Popup_Closed = 3,
        In_App_Review_Request_Error = 6,
        In_App_Review_Launch_Error = 7,
        Application_Pause = 8,
        Application_Resume = 9,
        In_App_Update_Start_Error = 11,
        Network_Status = 12,
        Round_Finished = 13,
        Game_Finished = 14,
        AppReviewStatus = 16,
    }

    public enum AnalyticsEventParameters
    {
        Scene_Name = 0,
        Popup_Name = 1,
        Ad_Loaded = 3,
        Soft_Currency_Amount = 4,
        Hard_Currency_Amount = 5,
        Game_Mode_Name = 6,
    }

    /// <summary>The names are also the save keys of the play counters.</summary>
    public enum AnalyticsUserProperties
    {
        /// <summary>
        /// SetUserProperty sends the member's name, so renaming one changes both the reported
        /// property and the save key.
        /// </summary>
        GamePlaysCount,
        PunchersModePlaysCount,
        TrapModePlaysCount,
        TickTackModePlaysCount,
        LegsJetsModePlaysCount,
        DodgeballModePlaysCount,
        RoundPlaysCount,
        RidersModePlaysCount,
        TagModePlaysCount,
    }
}
