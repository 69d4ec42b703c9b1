using Varkestrel.Content;
using Varkestrel.Scripts.Game.Character.DodgeballMode;

namespace Varkestrel.Tests;

public sealed class BallCourtTests
{
    public static TheoryData<string, int, float, float> Spots => new()
    {
        { "School Gym", 4, 1, 0 }, { "School Gym", 4, 0, 1 }, { "School Gym", 4, -1, -1 }, { "School Gym", 2, 1, 1 },
        { "Beach Court", 4, -1, 0 }, { "Beach Court", 4, 1, -1 }, { "Beach Court", 3, 0, -1 },
    };

    // Cover at the back of the smallest court left nooks beside it, where the ball came to rest behind those who were out and
    // the ones left could not get at it: four computers then played on for minutes. Four play on a court open from wall to wall.
    [Theory]
    [InlineData("School Gym")]
    [InlineData("Beach Court")]
    public void FourPlayOnACourtWithNothingStandingInItToHideTheBallBehind(string map)
    {
        using var engine = new TestEngine();
        Scenes.Spawn(Named(map).Build(GameMap.MostSeats));
        engine.Step();
        var court = CourtSize.For(GameMap.MostSeats);
        var aboveTheBanks = new Vector3(court.Side - 0.05f, 1, court.Back - 0.05f);

        Assert.False(Physics.CheckBox(Vector3.Up * 1.3f, aboveTheBanks, Quaternion.Identity, LayerMask.Of(GameLayers.Static)));
    }

    // Left against a wall or in a corner, a ball nobody can reach without climbing comes back to the players by itself.
    [Theory]
    [MemberData(nameof(Spots))]
    public void ABallLeftAtAWallOrInACornerRollsBackIntoPlay(string map, int seats, float acrossX, float acrossZ)
    {
        using var engine = new TestEngine();
        Scenes.Spawn(Named(map).Build(seats));
        var ball = Scenes.FindAll<DodgeBallController>().Single();
        var court = CourtSize.For(seats);
        var inset = CourtBall.Radius + 0.05f;
        var at = new Vector3(acrossX * (court.Side - inset), BallCourt.BankHeight + CourtBall.Radius, acrossZ * (court.Back - inset));

        engine.Step();
        (ball._rigidbody.Position, ball._rigidbody.Velocity) = (at, Vector3.Zero);

        engine.StepSeconds(5);
        var rest = ball.Transform.Position;
        Assert.True(ball._rigidbody.Velocity.Length() < 0.5f, "the ball has come to rest");
        float fromWalls = MathF.Min(court.Side - MathF.Abs(rest.X), court.Back - MathF.Abs(rest.Z));
        Assert.True(fromWalls > BallCourt.BankWidth, $"at {rest}, {fromWalls:0.00} m from a wall");
    }

    private static GameMap Named(string map) => map == SchoolGym.Map.Name ? SchoolGym.Map : BeachCourt.Map;
}
