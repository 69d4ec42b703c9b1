/*
 * Follows each popup by name from request to release. A show first goes through TryShowAgain,
 * which deals with a popup that is open or still loading; otherwise the catalogue instantiates it
 * and Open moves it into _openedPopups. Queued requests wait in two parallel queues until
 * PopupQueueRoutine finds no queue popup open, and then take the same asynchronous path.
 * ClosePopup drops the records and releases the instance, which also lets the queue go on.
 */
namespace Varkestrel.Scripts.UI.Popups;

/// <summary>Shows, queues and releases the scene's popups as the bus asks. At most one popup of a name exists.</summary>
public sealed class PopupUIManager : Component
{
    private static readonly PerRun<PopupUIManager> _instance = new();

    internal PopupInfoList _popupInfoList = null!;
    internal Transform _popupsParent = null!;
    private readonly Dictionary<PopupNames, PopupUI> _openedPopups = [];
    /// <summary>
    /// Runs in step with _popupArgsQueue: the entries at the same place belong together, so both
    /// must be filled and emptied as a pair.
    /// </summary>
    private readonly Queue<PopupNames> _popupsQueue = [];
    /// <summary>
    /// Holds a name from the moment it leaves the queue until it is closed or fails to load. While
    /// anything is in here, the next queued popup waits.
    /// </summary>
    private readonly List<PopupNames> _openedQueuePopups = [];
    private readonly Queue<object[]> _popupArgsQueue = [];

    // The popups being instantiated, each with the arguments of its latest show.
    private readonly Dictionary<PopupNames, object[]> _arrivingPopups = [];

    // A popup's own close can come in the frame after it appeared, before its arrival is recorded.
    private readonly HashSet<PopupNames> _closedOnArrival = [];

    /// <summary>The manager that was enabled last.</summary>
    public static PopupUIManager Instance => _instance.Value;

    /// <summary>
    /// A queued popup counts as opened as soon as it leaves the queue, even while it loads. One
    /// shown directly counts only after Open has recorded it.
    /// </summary>
    public bool IsPopupOpened(PopupNames popupName) => _openedPopups.ContainsKey(popupName) || _openedQueuePopups.Contains(popupName);

    public bool IsPopupInQueue(PopupNames popupName) => _popupsQueue.Contains(popupName);

    public async Task ShowPopupAsync(PopupNames popupName, object[] args)
    {
        // A second show of a popup that is still loading returns here at once, without waiting for
        // the load.
        if (TryShowAgain(popupName, args)) return;
        // Recorded before the await, so that a show of the same name during the load finds it and
        // does not make a second instance.
        _arrivingPopups[popupName] = args;
        try
        {
            // The arguments are looked up on arrival, not now: a show with A, followed by one with
            // B during the load, opens the popup once, with B.
            await _popupInfoList.InstantiatePopupAsync(
                popupName, _popupsParent, popup => Open(popupName, popup, _arrivingPopups[popupName]));
        }
        catch (KeyNotFoundException missing)
        {
            Log.Error(missing.Message);
        }
        finally
        {
            // By now Open has put a loaded popup into _openedPopups, so there is no gap in which
            // another show would see it as neither open nor arriving.
            _arrivingPopups.Remove(popupName);
            // If the load failed, a close noted meanwhile would otherwise linger and be applied to
            // the next popup of this name.
            _closedOnArrival.Remove(popupName);
            // A queued popup that never came must not hold up the queue.
            if (!_openedPopups.ContainsKey(popupName)) _openedQueuePopups.Remove(popupName);
        }
    }

    private void ShowPopup(PopupNames popupName, object[] args) => ShowPopupAsync(popupName, args).Forget();

    private void ShowPopupInstantly(PopupNames popupName, object[] args)
    {
        // For a popup that is already loading this only swaps the arguments; it still appears when
        // its load ends.
        if (TryShowAgain(popupName, args)) return;
        if (_popupInfoList.InstantiatePopupSync(popupName, _popupsParent) is { } popup) Open(popupName, popup, args);
    }

    /// <summary>
    /// Returns false only for a name that is neither open nor arriving, in which case the caller
    /// has to instantiate it.
    /// </summary>
    private bool TryShowAgain(PopupNames popupName, object[] args)
    {
        if (_openedPopups.TryGetValue(popupName, out var popup)) popup.InitializePopup(popupName, args);
        else if (_arrivingPopups.ContainsKey(popupName)) _arrivingPopups[popupName] = args;
        else return false;
        return true;
    }

    private void Open(PopupNames popupName, SceneObject instance, object[] args)
    {
        var popup = instance.Get<PopupUI>()!;
        // Both conditions count. A close message during the load leaves a mark, but the popup
        // still opens unless it has begun to close itself. One whose close tweens are still
        // running has no mark yet, so it is recorded and released later by ClosePopup. Remove
        // stands first so that the mark is used up either way.
        if (_closedOnArrival.Remove(popupName) && popup.IsClosing)
        {
            _popupInfoList.ReleasePopup(instance);
            return;
        }

        // Recorded before it is initialised, so that a close sent from InitializePopup finds the
        // popup and releases it.
        _openedPopups[popupName] = popup;
        popup.InitializePopup(popupName, args);
    }

    private void SetPopupInQueue(PopupNames popupName, object[] args)
    {
        _popupsQueue.Enqueue(popupName);
        _popupArgsQueue.Enqueue(args);
        RoutineController.StartRoutine(PopupQueueRoutine(), nameof(PopupQueueRoutine));
    }

    private IEnumerator<Wait> PopupQueueRoutine()
    {
        while (_popupsQueue.Count > 0)
        {
            // Only popups that came through the queue hold it up, not those shown directly. The
            // wait also ends when the manager is gone, so that the routine can stop.
            yield return Wait.Until(() => _openedQueuePopups.Count == 0 || !this.IsAlive());
            if (!this.IsAlive()) yield break;
            var popupName = _popupsQueue.Dequeue();
            // Added before the show, because a show that fails at once removes the name again in
            // its finally block. In the other order the name would stay and block the queue for
            // good.
            _openedQueuePopups.Add(popupName);
            ShowPopup(popupName, _popupArgsQueue.Dequeue());
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Requests still waiting in the queue are left there, and a name that is neither open nor
    /// arriving has nothing to release.
    /// </summary>
    private void ClosePopup(PopupNames popupName)
    {
        _openedQueuePopups.Remove(popupName);
        if (_openedPopups.Remove(popupName, out var popup)) _popupInfoList.ReleasePopup(popup.SceneObject);
        else if (_arrivingPopups.ContainsKey(popupName)) _closedOnArrival.Add(popupName);
    }

    // The manager's side of the bus: each request comes by enum member or by variable.
    protected override void OnEnabled()
    {
        _instance.Value = this;
        EventController.AddListener<VariablePopupNames>(EventMessage.ShowPopupByVariable, ShowPopup);
        EventController.AddListener<PopupNames, object[]>(EventMessage.ShowPopupByEnum, ShowPopup);
        EventController.AddListener<VariablePopupNames>(EventMessage.ShowPopupByVariableInstantly, ShowPopupInstantly);
        EventController.AddListener<PopupNames, object[]>(EventMessage.ShowPopupByEnumInstantly, ShowPopupInstantly);
        EventController.AddListener<VariablePopupNames>(EventMessage.SetPopupInQueueByVariable, SetPopupInQueue);
        EventController.AddListener<PopupNames, object[]>(EventMessage.SetPopupInQueueByEnum, SetPopupInQueue);
        EventController.AddListener<VariablePopupNames>(EventMessage.ClosePopupByVariable, ClosePopup);
        EventController.AddListener<PopupNames>(EventMessage.ClosePopupByEnum, ClosePopup);
    }

    /// <summary>
    /// Only the listeners go; open popups, waiting requests and _instance are left as they are.
    /// </summary>
    protected override void OnDisabled()
    {
        EventController.RemoveListener<VariablePopupNames>(EventMessage.ShowPopupByVariable, ShowPopup);
        EventController.RemoveListener<PopupNames, object[]>(EventMessage.ShowPopupByEnum, ShowPopup);
        EventController.RemoveListener<VariablePopupNames>(EventMessage.ShowPopupByVariableInstantly, ShowPopupInstantly);
        EventController.RemoveListener<PopupNames, object[]>(EventMessage.ShowPopupByEnumInstantly, ShowPopupInstantly);
        EventController.RemoveListener<VariablePopupNames>(EventMessage.SetPopupInQueueByVariable, SetPopupInQueue);
        EventController.RemoveListener<PopupNames, object[]>(EventMessage.SetPopupInQueueByEnum, SetPopupInQueue);
        EventController.RemoveListener<VariablePopupNames>(EventMessage.ClosePopupByVariable, ClosePopup);
        EventController.RemoveListener<PopupNames>(EventMessage.ClosePopupByEnum, ClosePopup);
    }

    private void ShowPopup(VariablePopupNames variable) => ShowPopup(variable.Value, []);

    private void ShowPopupInstantly(VariablePopupNames variable) => ShowPopupInstantly(variable.Value, []);

    private void SetPopupInQueue(VariablePopupNames variable) => SetPopupInQueue(variable.Value, []);

    private void ClosePopup(VariablePopupNames variable) => ClosePopup(variable.Value);
}
