using Fields = System.Collections.Generic.Dictionary<string, object>;

namespace Varkestrel.Scripts.Utils;

/// <summary>An analytics service with a typed call for each kind of event.</summary>
public interface IPrimaryAnalytics
{
    void Initialize();

    void DesignEvent(string name, Fields? fields);

    void ResourceEvent(int flow, string currency, float amount, string itemType, string itemId, Fields? fields);

    void AdEvent(int action, int adType, string sdkName, string placement, long duration, Fields? fields);

    void ProgressionEvent(int status, string level, Fields? fields);

    void ErrorEvent(int severity, string message, Fields? fields);

    void SetCustomId(string id);
}

public enum DependencyStatus { Available, UnavailableStorage, UnavailableOther }

public readonly record struct AnalyticsParameter(string Key, string Value);

/// <summary>An analytics service that takes named events with text parameters.</summary>
public interface ISecondaryAnalytics
{
    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Called on a worker thread, after a successful check.</summary>
    void OpenDefaultInstance();

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter>? parameters = null);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);
}
