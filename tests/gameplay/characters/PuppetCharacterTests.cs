/*
 * Checks what human characters hear from their devices and what happens when one loses. Characters
 * come from Playground, either seated together so that they know each other or as a lone Dummy,
 * and the engine is stepped before results are read because input and movement need frames to take
 * effect.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class PuppetCharacterTests : IDisposable
{
    private readonly Playground _ground = new(size: 30);

    public void Dispose() => _ground.Dispose();

    [Fact]
    public void FourSetsOfKeysSteerFourCharactersAsSeenFromTheCamera()
    {
        // With yaw 90 the camera looks along +x. Up on the screen is therefore +x and right is -z,
        // which gives the expected directions below: D right, Up ahead, J left, G back.
        Camera.Main!.Transform.EulerAngles = new(40, 90, 0);
        var players = Playground.Seat([.. Enumerable.Range(0, 4).Select(seat => (Puncher.Human, Vector3.Polar(seat * 90, 6)))]);
        Vector3[] starts = [.. players.Select(player => player.Transform.Position)];

        foreach (var key in (Key[])[Key.D, Key.Up, Key.J, Key.G]) Devices.Key(key).Set(true);
        _ground.Engine.StepSeconds(0.5f);

        Vector3[] expected = [-Vector3.Forward, Vector3.Right, Vector3.Forward, -Vector3.Right];
        for (int seat = 0; seat < 4; seat++)
        {
            // The dot product counts only the distance covered along the expected direction, so a
            // sideways or reversed walk falls short of 1.5.
            Assert.InRange(Vector3.Dot(players[seat].Transform.Position - starts[seat], expected[seat]), 1.5f, 3);
        }
    }

    [Fact]
    public void ACharacterLosesOnlyOnce()
    {
        var loser = Playground.Seat((Puncher.Human, default), (Puncher.Human, new(3, 0, 0)))[1];
        List<string> heard = [];
        EventController.AddListener<int>(EventMessage.PlayerLose, seat => heard.Add($"seat {seat}"));
        EventController.AddListener<Transform>(EventMessage.RemoveMemberFromCameraTargetGroup, target => heard.Add(target.Name));
        // All three listeners write to one list, so their order is checked too: the rig is already
        // dead when this one runs, and the second Lose adds nothing.
        loser.OnPlayerLose.Add(() => heard.Add($"dead {loser.PuppetRig.IsDead}"));
        _ground.Engine.Step(5);

        loser.Lose();
        loser.Lose();
        _ground.Engine.StepSeconds(4);

        Assert.Equal(["seat 1", loser.CameraTarget.Name, "dead True"], heard);
        Assert.False(loser.IsUnderControl);
        Assert.False(loser.HighlightEffect!.Highlighted);
    }

    /// <summary>
    /// Four humans have the indices 0 to 3, so 4 is one too many and -1 is no seat. The input is
    /// the same in every case, from pad 0 and the space key.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    [InlineData(4, false, false)]
    [InlineData(-1, false, false)]
    public void OnlyASeatedHumanInARunningRoundIsHeard(int human, bool roundFinished, bool heard)
    {
        var input = (PuppetCharacterInput)Playground.Dummy().Identity;
        input.SetInputPlayerIndex(human);
        if (roundFinished) EventController.Invoke(EventMessage.OnRoundFinished);

        Devices.Key(Key.Space).Set(true);
        _ground.Push(0, Vector2.UnitX, 0.2f);

        Assert.Equal((heard ? 1 : 0, heard), (input.HorizontalAxisValue, input.ActionButtonValue));
    }
}
