namespace Varkestrel.Engine;

/// <summary>A screen or popup, as keys and gamepads see it. It takes the focus when it appears, and says what going back means.</summary>
public sealed class FocusScope : Component
{
    // A guarded scope also waits for the mashing to stop, though not for ever.
    private const float QuietSeconds = 0.5f, LongestGuardSeconds = 4;

    private double _shownAt, _lastPressAt;
    private bool _wasShown;

    /// <summary>While a modal scope is the top-most one, nothing outside it takes input.</summary>
    public bool IsModal { get; init; }

    /// <summary>The button that gets the focus; without one, the first.</summary>
    public Button? DefaultFocus { get; set; }

    /// <summary>Raised by Escape or a gamepad's east button, on the newest scope that has a call wired.</summary>
    public SceneEvent OnBack { get; init; } = [];

    /// <summary>For a popup that appears in the heat of play: how long it ignores keys and gamepads at least.</summary>
    public float GuardSeconds { get; init; }

    /// <summary>The modal scope on the highest canvas; of several there, the newest.</summary>
    public static FocusScope? TopModal
    {
        get
        {
            FocusScope? top = null;
            int topOrder = int.MinValue;
            foreach (var scope in Roster<FocusScope>.All)
            {
                if (!scope.IsModal || (Application.IsPaused && !scope.SceneObject.RunsWhilePaused)) continue;
                if (scope.SceneObject.GetInParent<Canvas>() is not { IsActiveAndEnabled: true } canvas) continue;
                if (canvas.SortOrder >= topOrder) (top, topOrder) = (scope, canvas.SortOrder);
            }

            return top;
        }
    }

    /// <summary>Whether the scope still ignores keys and gamepads.</summary>
    public bool IsGuarded { get; private set; }

    /// <summary>Set when the scope appears, until one of its buttons has taken the focus.</summary>
    internal bool WantsFocus { get; set; }

    internal bool IsUsable => Reaches(SceneObject) && CanvasGroup.TakesInput(SceneObject);

    internal static bool Reaches(SceneObject element) => TopModal is not { } modal || element.Transform.IsChildOf(modal.Transform);

    internal void Update(bool keyPressed)
    {
        bool shown = CanvasGroup.TakesInput(SceneObject);
        if (shown && !_wasShown && !Application.IsPaused) WantsFocus = true;
        if (shown || !Application.IsPaused) _wasShown = shown;
        if (!IsGuarded) return;
        double now = Time.RealTime, age = now - _shownAt;
        if (age >= GuardSeconds && (now - _lastPressAt >= QuietSeconds || age >= LongestGuardSeconds)) IsGuarded = false;
        if (keyPressed) _lastPressAt = now;
    }

    protected override void OnEnabled()
    {
        Roster<FocusScope>.All.Add(this);
        (WantsFocus, IsGuarded, _shownAt) = (true, GuardSeconds > 0, Time.RealTime);
    }

    protected override void OnDisabled() => Roster<FocusScope>.All.Remove(this);
}
