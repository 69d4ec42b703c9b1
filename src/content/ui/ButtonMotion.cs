namespace Varkestrel.Content;

/// <summary>A button's life: it swells under the focus, gives under a press, wobbles back, and makes its sounds.</summary>
internal sealed class ButtonMotion : Component
{
    // In canvas units, so that a wide card does not swell by more than a small button.
    private const float FocusGrowth = 14, PressGrowth = -12, ClickKick = -600, Breath = 2.5f;
    private const float BreathSpeed = 5, SwitchedOffAlpha = .5f, SmallestSpan = 130;

    private Spring _growth;
    private float _span;
    private bool _wasLit;

    public required Button Button { get; init; }

    public required SceneObject FocusRing { get; init; }

    public required CanvasGroup Fade { get; init; }

    protected override void OnCreated()
    {
        _span = MathF.Max(SmallestSpan, SceneObject.Get<UiRect>()!.ActualSize.X);
        Button.Clicked += OnClicked;
    }

    protected override void OnEnabled() => _growth = default;

    protected override void OnLateFrame()
    {
        bool focused = Button.IsFocused && FocusScope.TopModal is not { IsGuarded: true };
        bool lit = focused || Button.IsHovered;
        if (lit && !_wasLit && (Button.IsHovered || UiFocus.WasSteered)) Sounds.Focus.Play();
        _wasLit = lit;
        FocusRing.SetActive(focused);
        Fade.Alpha = Button.Interactable ? 1 : SwitchedOffAlpha;

        float breath = Breath * (float)Math.Sin(Time.RealTime * BreathSpeed);
        float growth = _growth.Follow(Button.IsPressed && Button.IsHovered ? PressGrowth : lit ? FocusGrowth + breath : 0);
        Transform.LocalScale = new Vector3(1 + growth / _span);
    }

    private void OnClicked()
    {
        _growth.Kick(ClickKick);
        (Button is Toggle ? Sounds.Switch : Sounds.Click).Play();
    }
}
