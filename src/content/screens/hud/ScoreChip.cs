namespace Varkestrel.Content;

/// <summary>A seat's place in the score panel: it sinks when the player is out, and jumps for joy at a point.</summary>
internal sealed class ScoreChip : Component
{
    private const float OutScale = .85f, PointKick = 14;

    private Spring _scale = new(1);
    private bool _isOut, _hasWon;

    public required int Seat { get; init; }

    public required Image Face { get; init; }

    protected override void OnEnabled()
    {
        EventController.AddListener<int>(EventMessage.PlayerLose, OnLose);
        EventController.AddListener<int, int>(EventMessage.SetPlayerScore, OnPoint);
        EventController.AddListener(EventMessage.OnRoundRestart, OnRoundRestart);
    }

    protected override void OnDisabled()
    {
        EventController.RemoveListener<int>(EventMessage.PlayerLose, OnLose);
        EventController.RemoveListener<int, int>(EventMessage.SetPlayerScore, OnPoint);
        EventController.RemoveListener(EventMessage.OnRoundRestart, OnRoundRestart);
    }

    protected override void OnLateFrame() => Transform.LocalScale = new Vector3(_scale.Follow(_isOut ? OutScale : 1));

    // The round's point is its winner's, whatever befalls the winner afterwards.
    private void OnLose(int seat)
    {
        if (seat == Seat && !_hasWon) (Face.Sprite, _isOut) = (Portraits.Out[Seat], true);
    }

    private void OnPoint(int seat, int points)
    {
        _hasWon = seat == Seat;
        if (!_hasWon) return;
        (Face.Sprite, _isOut) = (Portraits.Happy[Seat], false);
        _scale.Kick(PointKick);
    }

    private void OnRoundRestart() => (Face.Sprite, _isOut, _hasWon) = (Look.Seats[Seat].Portrait, false, false);
}
