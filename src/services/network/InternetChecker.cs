using System.Collections;
using System.Runtime.CompilerServices;

namespace Varkestrel.Scripts.Utils;

/// <summary>Tells whether the internet can be reached: on request, and every few seconds by itself.</summary>
public sealed class InternetChecker : Singleton<InternetChecker>
{
    public enum ConnectionResult { Working, NetworkCardDisabled, CannotReachWebsite }

    private const float _checkTimeGap = 5;

    private readonly string[] _websitesToPing = ServiceSettings.Current.ProbePages;
    private readonly PageProbe?[] _probes;
    private bool _isCheckingCompleted;
    private Action<ConnectionResult>? _onPeriodicAnswer;

    public InternetChecker() => _probes = new PageProbe?[_websitesToPing.Length];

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
        for (int i = 0; i < _websitesToPing.Length; i++)
        {
            // A page is asked again every few seconds all session long, so its steps and routine serve every check.
            // Only a check that comes while the page's last probe still waits needs new ones.
            var probe = _probes[i] is { IsWaiting: false } idle ? idle : _probes[i] = new PageProbe(_websitesToPing[i]);
            probe.Routine = RestartRoutine(probe.Routine, probe.Ask(outstanding, callback));
        }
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

    /// <summary>The steps that ask one page and answer: a page that responds answers <c>Working</c>, and the last to fail says so.</summary>
    private sealed class PageProbe(string page) : IEnumerator<Wait>
    {
        private Task<bool>? _answer;
        private StrongBox<int> _outstanding = null!;
        private Action<ConnectionResult> _callback = null!;

        public Routine? Routine { get; set; }

        /// <summary>Whether a probe is out and its answer has not been given yet.</summary>
        public bool IsWaiting => Routine is { IsRunning: true };

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public PageProbe Ask(StrongBox<int> outstanding, Action<ConnectionResult> callback)
        {
            (_outstanding, _callback, _answer) = (outstanding, callback, null);
            return this;
        }

        public bool MoveNext()
        {
            if (_answer is null)
            {
                _answer = Providers.Network.ProbeAsync(page);
                Current = Wait.For(_answer);
                return true;
            }

            if (_answer.Result) _callback(ConnectionResult.Working);
            else if (--_outstanding.Value == 0) _callback(ConnectionResult.CannotReachWebsite);
            return false;
        }

        void IEnumerator.Reset() => throw new NotSupportedException();

        void IDisposable.Dispose()
        {
        }
    }
}
