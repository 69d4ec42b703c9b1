/*
 * Polls one human's two axes and button each frame, under names that have to be set first.
 * SetInputPlayerIndex looks up a human seat's names and hands them to SetInputNames, and OnFrame
 * stores the readings that PlayerSteering turns into walking and the action.
 */
using static Varkestrel.Scripts.ProjectConstants.Axes;

namespace Varkestrel.Scripts.Game.Character;

/// <summary>The identity of a human's character: it also reads that human's stick and button, once a frame.</summary>
public sealed class PuppetCharacterInput : PuppetCharacterBase
{
    private static readonly (string Horizontal, string Vertical, string Action)[] _namesByHuman =
    [
        (Horizontal1, Vertical1, Submit1),
        (Horizontal2, Vertical2, Submit2),
        (Horizontal3, Vertical3, Submit3),
        (Horizontal4, Vertical4, Submit4),
    ];

    public string HorizontalAxisName { get; set; } = "";

    public string VerticalAxisName { get; set; } = "";

    public string ActionButtonName { get; set; } = "";

    public float HorizontalAxisValue { get; set; }

    public float VerticalAxisValue { get; set; }

    public bool ActionButtonValue { get; set; }

    /// <param name="inputPlayerIndex">Counts the human seats only, from 0.</param>
    public void SetInputPlayerIndex(int inputPlayerIndex)
    {
        // An index outside 0 to 3 leaves the names as they are; 2 picks Horizontal3, Vertical3 and
        // Submit3.
        if (inputPlayerIndex < 0 || inputPlayerIndex >= _namesByHuman.Length) return;
        var (horizontal, vertical, action) = _namesByHuman[inputPlayerIndex];
        SetInputNames(horizontal, vertical, action);
    }

    public void SetInputNames(string horizontalAxis, string verticalAxis, string actionButton) =>
        (HorizontalAxisName, VerticalAxisName, ActionButtonName) = (horizontalAxis, verticalAxis, actionButton);

    protected override void OnFrame()
    {
        // Writing zeros, rather than skipping the frame, keeps the last stick position from
        // walking on after control is lost.
        bool listens = IsUnderControl && HorizontalAxisName != "";
        HorizontalAxisValue = listens ? Input.GetAxis(HorizontalAxisName) : 0;
        VerticalAxisValue = listens ? Input.GetAxis(VerticalAxisName) : 0;
        ActionButtonValue = listens && Input.GetButton(ActionButtonName);
    }
}
