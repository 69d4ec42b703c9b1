namespace Varkestrel.Content;

/// <summary>Covers the screen while the stage is reset between two rounds, names the next one, and opens on a "GO!".</summary>
internal sealed class RoundCurtain : Component
{
    // It closes this long before the old characters go, which is just long enough to read it.
    private const float LeadSeconds = .6f;
    private const float CoverSeconds = .28f, UncoverSeconds = .18f, GoSeconds = .6f;

    private readonly SceneObject _curtain;
    private readonly Label _title, _go;
    private Spring _goScale = new(0);
    private float _bannerSeconds, _cover, _goSecondsLeft;
    private int _round = 1;
    private bool _isBetweenRounds;

    private RoundCurtain(SceneObject canvas)
    {
        _curtain = canvas.AddBox("Curtain");
        Fader.AddDisc(_curtain);
        Fader.AddStars(_curtain);
        _title = _curtain.AddTitle("", Spot.Sized(1000, 190), 190);
        _title.Color = Palette.Gold;
        _curtain.SetActive(false);
        _go = Countdown.AddGo(canvas);
    }

    /// <summary>Whether the curtain hides the whole screen just now.</summary>
    public static bool IsDrawn => Roster<RoundCurtain>.Newest is { _cover: >= 1 };

    /// <summary>A canvas of its own, over the round's banner.</summary>
    public static SceneObject Build()
    {
        var canvas = Ui.Canvas("Round curtain", sortOrder: 11);
        var curtain = canvas.Add(new RoundCurtain(canvas));
        canvas.On(EventMessage.OnRoundFinished, curtain.OnRoundFinished);
        canvas.On(EventMessage.OnRoundRestart, curtain.OnRoundRestart);
        return canvas;
    }

    protected override void OnEnabled() => Roster<RoundCurtain>.All.Add(this);

    protected override void OnDisabled() => Roster<RoundCurtain>.All.Remove(this);

    protected override void OnLateFrame()
    {
        // The last round has no banner of this kind, and so no curtain.
        float seconds = Time.UnscaledDeltaTime;
        if (_isBetweenRounds && PopupUIManager.Instance.IsPopupOpened(PopupNames.RoundFinishPopup)) _bannerSeconds += seconds;
        bool covers = _bannerSeconds > LevelManager._slowMoRoundFinishDuration - LeadSeconds;
        _cover = float.MoveTowards(_cover, covers ? 1 : 0, seconds / (covers ? CoverSeconds : UncoverSeconds));
        _curtain.SetActive(_cover > 0);
        if (_cover > 0) _curtain.Transform.LocalScale = new Vector3(Ease.InQuad.At(_cover));

        _goSecondsLeft -= seconds;
        float goScale = _goScale.Follow(_goSecondsLeft > 0 ? 1 : 0);
        _go.Enabled = _goSecondsLeft > 0 || (_go.Enabled && goScale > 0);
        if (_go.Enabled) _go.Transform.LocalScale = new Vector3(goScale);
    }

    private void OnRoundFinished() => (_isBetweenRounds, _title.Text) = (true, $"Round {++_round}");

    private void OnRoundRestart()
    {
        (_isBetweenRounds, _bannerSeconds, _goSecondsLeft) = (false, 0, GoSeconds);
        Sounds.Go.Play();
    }
}
