/*
 * Knocks puppets down with random blows, on open ground, in a narrow cell and on a turning floor,
 * at full and at quarter speed. Each hit gets a new puppet, which walks for a few frames, is
 * struck and is then stepped until it stands, while its joints and the time are watched in each
 * frame. The worst values over all hits are written out at the end.
 */
using Varkestrel.Content;
using Xunit.Abstractions;

namespace Varkestrel.Tests;

public class KnockOutTrials(ITestOutputHelper output)
{
    public enum Place { OpenFloor, WalledCell, Turntable }

    private const float TurntableDegreesPerSecond = 25;

    [Theory]
    [InlineData(Place.OpenFloor, 1, 200)]
    [InlineData(Place.WalledCell, 1, 80)]
    [InlineData(Place.Turntable, 1, 60)]
    [InlineData(Place.OpenFloor, 0.25f, 15)]
    [InlineData(Place.WalledCell, 0.25f, 15)]
    [InlineData(Place.Turntable, 0.25f, 15)]
    public void AHitOnAnyMuscleNeverTearsTheBodyAndItAlwaysStandsAgain(Place place, float timeScale, int hits)
    {
        using var ground = new Playground(size: 80);
        Furnish(place, ground);
        TimeScaleDispatcher.Set(timeScale);
        // The case fixes the seed, 80 + 1 = 81 for the cell at full speed, so a failing hit comes
        // back in the next run.
        var chance = new Chance(hits + (int)place);
        var (widest, slowest, total, prone) = (0f, 0.0, 0.0, 0);
        for (int hit = 0; hit < hits; hit++)
        {
            var kit = Playground.Dummy(yaw: chance.Range(0f, 360f));
            kit.Balance.OnGetUpProne.Add(() => prone++);
            kit.Walker.MovementDirection = chance.InsideUnitSphere();
            ground.Engine.Step(chance.Range(2, 20));
            kit.Walker.MovementDirection = Vector3.Zero;
            Hit(kit.Rig, chance);

            double start = Time.GameTime;
            while (!IsStanding(kit))
            {
                ground.Engine.Step();
                widest = MathF.Max(widest, kit.Rig.JointGap);
                // The widest gap runs over all hits, but one this large fails at once, so the hit
                // named is the one that caused it.
                Assert.True(widest < 0.3f, $"Hit {hit} opened a joint by {widest} m.");
                Assert.True(Time.GameTime - start < 6, $"Hit {hit} left the body {kit.Balance.State} at {kit.Body.Transform.Position}.");
            }

            (slowest, total) = (Math.Max(slowest, Time.GameTime - start), total + Time.GameTime - start);
            kit.Root.Destroy();
            ground.Engine.Step();
        }

        output.WriteLine($"Widest joint {widest:F3} m; standing after {total / hits:F2} s, at worst {slowest:F2} s.");
        // Some rises must start face down, but fewer than there are hits, so that the rise from
        // the back gets its turn too.
        Assert.InRange(prone, 1, hits - 1);
    }

    private static void Furnish(Place place, Playground ground)
    {
        if (place == Place.Turntable) ground.Floor.SceneObject.Add(new Turning());
        if (place != Place.WalledCell) return;
        foreach (int side in (int[])[-1, 1])
        {
            // The wall's middle is at 2.5 and it is 2 thick, so its inner face is 1.5 from the
            // centre and the cell is 3 m square.
            Playground.Solid(new(side * 2.5f, 10, 0), new(2, 20, 7));
            Playground.Solid(new(0, 10, side * 2.5f), new(7, 20, 2));
        }
    }

    // Up to the speed of the hardest punch, off the muscle's centre by as much as a punch is.
    private static void Hit(PuppetRig rig, Chance chance)
    {
        rig.KnockDown();
        var muscle = chance.Pick(rig.Muscles);
        var kick = Quaternion.Euler(chance.Range(-60f, 15f), chance.Range(0f, 360f), 0) * Vector3.Forward * chance.Range(5f, 40f);
        muscle.Body.AddForceAtPosition(kick, muscle.Body.Position + chance.InsideUnitSphere() * 1.5f, ForceMode.VelocityChange);
    }

    private static bool IsStanding(WalkingKit kit) =>
        kit.Identity.IsUnderControl && kit.Walker.IsGrounded && kit.Rig[BodyPart.Head].Transform.Position.Y > 1.4f;

    private sealed class Turning : Component
    {
        /// <summary>
        /// Worked out from the clock and not added up step by step, so the angle gathers no
        /// rounding errors.
        /// </summary>
        protected internal override void OnPhysicsStep() =>
            Transform.Rotation = Quaternion.Euler(0, (float)Time.GameTime * TurntableDegreesPerSecond, 0);
    }
}
