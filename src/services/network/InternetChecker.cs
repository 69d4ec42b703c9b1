using System.Runtime.CompilerServices;

namespace Varkestrel.Scripts.Utils;

/// <summary>Tells whether the internet can be reached: on request, and every few seconds by itself.</summary>
public sealed class InternetChecker : Singleton<InternetChecker>
{
    public enum ConnectionResult { Working, NetworkCardDisabled, CannotReachWebsite }

    private const float _checkTimeGap = 5;

    private readonly string[] _websitesToPing = ServiceSettings.Current.ProbePages;
    private bool _isCheckingCompleted;
    private Action<ConnectionResult>? _onPeriodicAnswer;

    public event Action<ConnectionResult>? OnInternetStateChanged;

    public bool IsInternetAvailable { get; private set; }

    /// <summary>Answers <c>Working</c> once for every page that responds; any other answer comes once.</summary>
    public void CheckConnection(Action<ConnectionResult> callback)
    {
        if (!Providers.Network.IsReachable)
        {
            callback(ConnectionResult.NetworkCardDisabled);
            return;
        }

        var outstanding = new StrongBox<int>(_websitesToPing.Length);
        foreach (string page in _websitesToPing) StartRoutine(TestURL(page, outstanding, callback));
    }

    protected override void OnCreated() => RoutineController.StartRoutine(InternetCheckingRoutine(), nameof(InternetCheckingRoutine));

    private IEnumerator<Wait> InternetCheckingRoutine()
    {
        while (true)
        {
            _isCheckingCompleted = false;
            CheckConnection(_onPeriodicAnswer ??= OnPeriodicAnswer);
            yield return Wait.Seconds(_checkTimeGap);
            while (!_isCheckingCompleted) yield return Wait.Frame;
        }
    }

    private void OnPeriodicAnswer(ConnectionResult result)
    {
        bool isWorking = result == ConnectionResult.Working;
        if (isWorking != IsInternetAvailable) OnInternetStateChanged?.Invoke(result);
        IsInternetAvailable = isWorking;
        _isCheckingCompleted = true;
    }

    private static IEnumerator<Wait> TestURL(string page, StrongBox<int> outstanding, Action<ConnectionResult> callback)
    {
        var probe = Providers.Network.ProbeAsync(page);
        yield return Wait.For(probe);
        if (probe.Result) callback(ConnectionResult.Working);
        else ConnectionFailed(outstanding, callback);
    }

    private static void ConnectionFailed(StrongBox<int> outstanding, Action<ConnectionResult> callback)
    {
        if (--outstanding.Value == 0) callback(ConnectionResult.CannotReachWebsite);
    }
}
