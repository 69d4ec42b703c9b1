/*
 * Drives PopupUIManager through event messages, as game code would, and follows the popups that it
 * builds. StartManager spawns a manager that knows three popups, each a Note built by BuildNote,
 * and Raise sends a show or queue message with one argument. The Note keeps that argument, so a
 * test can tell which request a popup came from. Showing and closing are spread over frames, so
 * the tests step the engine between a message and its check.
 */
namespace Varkestrel.Tests;

public sealed class PopupTests
{
    private sealed class Note : PopupUI
    {
        public object? Argument { get; private set; }

        /// <summary>
        /// Takes the place of the base method without calling it, so it must store the popup's name
        /// itself. It reads args[0], so a request needs at least one argument; Raise sends exactly
        /// one.
        /// </summary>
        public override void InitializePopup(PopupNames popupName, object[] args) => (_popupName, Argument) = (popupName, args[0]);
    }

    [Fact]
    public void APopupShownTwiceOpensOnceWithTheLaterArgumentsAndGoesWhenItsCloseTweenEnds()
    {
        using var engine = new TestEngine();
        var manager = StartManager(engine);
        // Popups have to fade in and out while the game stands still, as they do on a pause.
        TimeScaleDispatcher.Set(0);
        Raise(EventMessage.ShowPopupByEnum, PopupNames.ShopPopup, "first");
        Raise(EventMessage.ShowPopupByEnumInstantly, PopupNames.ShopPopup, "second");
        // Both requests came in the same frame, and neither counts as open before a step has run.
        Assert.False(manager.IsPopupOpened(PopupNames.ShopPopup));
        engine.Step(5);
        var popup = Assert.Single(Scenes.FindAll<Note>());
        Assert.Equal("second", popup.Argument);
        // Five frames into a fade of half a second the alpha must lie between its ends, so the
        // popup is neither still hidden nor shown at full strength at once.
        Assert.InRange(popup.SceneObject.Get<CanvasGroup>()!.Alpha, 0.01f, 0.9f);

        popup.ClosePopup();
        // The close tween lasts 0.5 seconds, which is 30 frames at 60 a second, and the popup
        // lives until it ends.
        Assert.Equal(30, engine.StepUntil(() => !popup.IsAlive()));
        Assert.False(manager.IsPopupOpened(PopupNames.ShopPopup));
    }

    // Closed in the frame it appeared, before its first frame: shown at once it is recorded already; shown the usual way
    // it is recorded only in the next frame. ShopPopup closes with a tween, CounterPopup at once.
    [Theory]
    [InlineData(EventMessage.ShowPopupByEnumInstantly, PopupNames.ShopPopup)]
    [InlineData(EventMessage.ShowPopupByEnumInstantly, PopupNames.CounterPopup)]
    [InlineData(EventMessage.ShowPopupByEnum, PopupNames.ShopPopup)]
    [InlineData(EventMessage.ShowPopupByEnum, PopupNames.CounterPopup)]
    public void APopupClosedAsSoonAsItAppearsGoesForGood(EventMessage show, PopupNames name)
    {
        using var engine = new TestEngine();
        var manager = StartManager(engine);
        Raise(show, name, "brief");
        engine.StepUntil(() => Scenes.FindAll<Note>().Any());
        var popup = Scenes.FindAll<Note>().Single();
        popup.ClosePopup();
        engine.StepUntil(() => !popup.IsAlive());
        // The popup is gone already; the extra second gives a late record, or a second showing of
        // it, time to turn up before the checks.
        engine.StepSeconds(1);
        Assert.False(manager.IsPopupOpened(name));
        Assert.Empty(Scenes.FindAll<Note>());
    }

    [Fact]
    public void QueuedPopupsComeOneAtATimeAndAMissingOneIsLoggedAndPassedOver()
    {
        using var engine = new TestEngine();
        StartManager(engine);
        Raise(EventMessage.SetPopupInQueueByEnum, PopupNames.ShopPopup, "first");
        // The manager's list has no TutorialPopup. Its place in the middle of the queue shows that
        // the failed entry does not hold up the one behind it.
        Raise(EventMessage.SetPopupInQueueByEnum, PopupNames.TutorialPopup, "missing");
        Raise(EventMessage.SetPopupInQueueByEnum, PopupNames.PausePopup, "last");
        engine.StepSeconds(1);
        // Single also proves that the last popup is still waiting after a second. Closing this one
        // lets the queue go on, and the next second covers its close tween of half a second.
        Assert.Single(Scenes.FindAll<Note>()).ClosePopup();
        engine.StepSeconds(1);
        Assert.Equal("last", Assert.Single(Scenes.FindAll<Note>()).Argument);
        Assert.Equal(["[PopupManager]: There is no popup with such name | name = TutorialPopup"], engine.TakeErrors());
    }

    /// <summary>
    /// The parameter is typed object so that new[] makes an object[], the type that InitializePopup
    /// takes; a string parameter would make a string[].
    /// </summary>
    private static void Raise(EventMessage message, PopupNames name, object argument) =>
        EventController.Invoke(message, name, new[] { argument });

    private static PopupUIManager StartManager(TestEngine engine) => engine.Spawn(new PopupUIManager
    {
        _popupsParent = Scenes.Spawn(new SceneObject("Popups")).Transform,
        _popupInfoList = new()
        {
            _popups = [Entry(PopupNames.ShopPopup), Entry(PopupNames.PausePopup), Entry(PopupNames.CounterPopup, closeTween: false)],
        },
    });

    private static PopupInfo Entry(PopupNames name, bool closeTween = true) =>
        new() { Name = name.ToString(), _popupAsset = Template.Key($"Note {name}", () => BuildNote(closeTween)) };

    /// <summary>
    /// The animator always gets both fades, and the popup picks them by index: 0 on show, 1 on
    /// close. Without a close tween the index list is empty, so closing has nothing to wait for.
    /// </summary>
    private static SceneObject BuildNote(bool closeTween)
    {
        var root = new SceneObject("Note");
        var group = root.Add(new CanvasGroup());
        // Both fades have the same target and type, and so the same id, which lets a close that
        // comes during the show replace the running fade.
        TweenInfo Fade(float from, float to) => new()
        {
            _tweenType = TweenInfo.AnimationType.Fade,
            _targetCanvasGroup = group,
            _tweenFromInitial = true,
            _fromCustom = true,
            _fromValue = from,
            _targetValue = to,
            _time = 0.5f,
            _objectAndTweenTypeBasedId = true,
        };
        var animator = root.Add(new TweenAnimator { _tweenInfos = [Fade(0, 1), Fade(1, 0)] });
        root.Add(new Note { _tweenAnimator = animator, _tweenIndexesOnShow = [0], _tweenIndexesOnClose = closeTween ? [1] : [] });
        return root;
    }
}
