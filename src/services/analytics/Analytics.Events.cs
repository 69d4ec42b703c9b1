/*
 * Sends each kind of analytics event to both services. A send first passes Announce, which logs it
 * and stops it until analytics is ready; a stopped event is dropped, not queued. The primary
 * service takes typed arguments with enums as numbers, while the secondary takes an event name and
 * text parameters built by SendToSecondary and DictionaryToParameters.
 */
using System.Globalization;
using Fields = System.Collections.Generic.Dictionary<string, object>;

namespace Varkestrel.Scripts.Utils;

public static partial class Analytics
{
    /// <summary>
    /// The member's name is what gets sent: Popup_Opened goes out as the text "Popup_Opened", not
    /// as 2.
    /// </summary>
    public static void SendDesignEvent(AnalyticsEventName eventName, Fields? customFields = null) =>
        SendDesignEvent($"{eventName}", customFields);

    public static void SendDesignEvent(string eventName, Fields? customFields = null)
    {
        string fieldsText = customFields is null ? "" : $" | customFields = {FieldsJson.Write(customFields)}";
        if (!Announce($"SendDesignEvent | eventName = {eventName}{fieldsText}")) return;
        Primary.DesignEvent(eventName, customFields);
        // Null and empty fields both take the plain call without parameters.
        if (customFields is { Count: > 0 }) SendToSecondary(eventName, customFields);
        else Secondary.LogEvent(eventName);
    }

    public static void SendResourceEvent(
        ResourceFlowType flow, string currency, float amount, string itemType, string itemId, Fields? customFields = null)
    {
        if (!Announce($"SendResourceEvent | resourceFlowType = {flow} | currency = {currency} | itemType = {itemType} | itemId = {itemId}"
            + $" | customFields = {FieldsJson.Write(customFields)}")) return;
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
        // The level is part of the event name: level "3" gives "Level 3 " followed by the status
        // name.
        SendToSecondary($"Level {level} {status}", customFields);
    }

    public static void SendErrorEvent(ErrorSeverity severity, AnalyticsEventName eventName, Fields? customFields = null)
    {
        if (!Announce($"SendErrorEvent | errorType = {severity} | eventName = {eventName}")) return;
        Primary.ErrorEvent((int)severity, $"{eventName}", customFields);
        SendToSecondary($"{severity}", customFields, ("analyticsEventName", eventName));
    }

    /// <summary>Logs a send, and tells whether it may go on to the services.</summary>
    private static bool Announce(string send)
    {
        // Logged before the check, so a send leaves a trace even when it goes no further.
        Log.Info($"[Analytics]: {send}");
        return IsInitialized;
    }

    private static void SendToSecondary(string eventName, Fields? customFields, params (string Key, object Value)[] added)
    {
        // A copy, so that the additions do not change the caller's dictionary.
        Fields fields = customFields is null ? [] : new(customFields);
        // The indexer overwrites: a custom field named "currency" gives way to the argument of
        // SendResourceEvent, where Add would throw.
        foreach (var (key, value) in added) fields[key] = value;
        Secondary.LogEvent(eventName, DictionaryToParameters(fields));
    }

    /// <summary>
    /// The invariant culture writes 1.5 as "1.5" on any system, so values do not vary with the
    /// player's language; a null value becomes an empty text.
    /// </summary>
    private static AnalyticsParameter[] DictionaryToParameters(Fields fields) =>
        [.. fields.Select(pair => new AnalyticsParameter(pair.Key, Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""))];
}
