/*
 * Checks that a character's face follows what happens to it, by stepping dummies through the
 * engine and comparing the mesh the face shows. One test takes a dummy through a chain of events
 * and waits for each face before it causes the next, so the order of the waits is the order of the
 * expected moods. The other ends a round and watches hips and faces together.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class MoodTests : IDisposable
{
    private readonly Playground _ground = new();

    public void Dispose() => _ground.Dispose();

    [Fact]
    public void TheFaceFollowsAnActionAFallAndALoss()
    {
        var kit = Playground.Dummy();
        void Await(Mesh expression) => _ground.Engine.StepUntil(() => kit.Face.Expression == expression, limitSeconds: 5);

        _ground.Engine.Step(5);
        Assert.Same(Expressions.Calm, kit.Face.Expression);
        kit.Monitor.PlayAnimation(Gestures.Cheer, 0, Gestures.UpperBody, 1, false, false);
        Await(Expressions.Determined);
        kit.Rig.KnockDown();
        Await(Expressions.Shocked);
        Await(Expressions.Dizzy);
        Await(Expressions.Calm);
        kit.Identity.Lose();
        Await(Expressions.Out);
    }

    [Fact]
    public void OnlyTheWinnerDancesAndItKeepsItsFeet()
    {
        var (winner, other) = (Playground.Dummy(), Playground.Dummy(new(4, 0, 0)));
        other.Identity.PlayerOwnerIndex = 1;
        winner.Balance.OnLoseBalance.Add(() => Assert.Fail("The winner fell over."));
        _ground.Engine.Step(5);
        EventController.Invoke(EventMessage.SetPlayerScore, 1, 1);
        EventController.Invoke(EventMessage.OnRoundFinished);
        EventController.Invoke(EventMessage.SetPlayerScore, 0, 1);

        var highest = Vector2.Zero;
        for (int frame = 0; frame < 180; frame++)
        {
            _ground.Engine.Step();
            // X keeps the winner's highest hip and Y the other's, so one frame above 1 proves the
            // dance, while the other has to stay under 0.8 throughout.
            highest = Vector2.Max(highest, new Vector2(winner.Bones[0].Position.Y, other.Bones[0].Position.Y));
        }

        Assert.True(highest is { X: > 1, Y: < 0.8f }, $"The hips rose to {highest}.");
        Assert.Equal((Expressions.Happy, Expressions.Glum), (winner.Face.Expression, other.Face.Expression));
    }
}
