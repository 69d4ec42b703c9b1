using Varkestrel.Scripts;

namespace Varkestrel.Desktop;

/// <summary>
/// Keeps what goes wrong in a frame from ending the program. A failure is logged, each kind once, and play goes on. A game that
/// fails frame after frame goes back to the menu; if the menu does too, the program carries on as it can without filling the
/// log, and the window still closes.
/// </summary>
internal sealed class FrameGuard(Action backToMenu)
{
    /// <summary>This many failures among the latest <see cref="RecentCalls"/> calls mean that the game fails all the time.</summary>
    public const int FailuresBeforeMenu = 5, RecentCalls = 60;

    public const string GoingToMenu = "[Window]: The game fails frame after frame, and goes back to the menu";
    public const string MenuFailsToo = "[Window]: The menu fails frame after frame as well, and the game goes on as it can";

    // A stretch without a failure that shows the menu, or whatever came after it, to be sound again.
    private const int SoundAgainCalls = 600;
    private const int MostKindsTold = 100;

    private readonly HashSet<string> _told = [];
    private readonly Queue<long> _failures = [];
    private long _calls, _lastFailure = -SoundAgainCalls;
    private bool _wentToMenu, _toldMenuFails;

    /// <summary>The menu as the player finds it at the start: running, at full speed, with nothing open.</summary>
    public static void LoadMenu()
    {
        Application.SetPaused(false);
        TimeScaleDispatcher.Set(1);
        Scenes.Load(ProjectConstants.Scenes.MenuScene);
    }

    public void Run(Action work)
    {
        _calls++;
        if (_calls - _lastFailure > SoundAgainCalls) (_wentToMenu, _toldMenuFails) = (false, false);
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Note(failure);
        }
    }

    private void Note(Exception failure)
    {
        if (_told.Count < MostKindsTold && _told.Add($"{failure.GetType()}: {failure.Message}\n{failure.StackTrace}")) Log.Exception(failure);
        _lastFailure = _calls;
        _failures.Enqueue(_calls);
        while (_failures.Peek() <= _calls - RecentCalls) _failures.Dequeue();
        if (_failures.Count < FailuresBeforeMenu) return;

        _failures.Clear();
        if (!_wentToMenu)
        {
            _wentToMenu = true;
            Log.Error(GoingToMenu);
            Log.Guard(backToMenu);
        }
        else if (!_toldMenuFails)
        {
            _toldMenuFails = true;
            Log.Error(MenuFailsToo);
        }
    }
}
