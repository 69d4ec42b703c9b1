/*
 * Adds drifting props to a map part. Each public method passes Junk a name, a starting point, a
 * drift and a callback that draws the piece about its own centre. Junk makes the prop, sets its
 * body moving without gravity in the XY plane, gives it one sphere to collide with and then runs
 * the callback on a mesh with shared settings. A new piece therefore needs only a drawing of
 * roughly Radius in size.
 */
using static Varkestrel.Content.Palette;
using static Varkestrel.Engine.RigidBodyConstraints;

namespace Varkestrel.Content;

/// <summary>Weightless odds and ends that drift and turn among the flyers. All are round to the touch, so that none wedges.</summary>
internal static class SpaceJunk
{
    // Light enough to be squeezed out of the way: a flyer pinned behind a piece against the wall would be out of reach.
    private const float Mass = 0.8f, Radius = 0.58f;

    extension(MapPart part)
    {
        // The eye and wing are drawn on the negative Z side alone. Junk freezes turning about X
        // and Y, so that side keeps facing the same way however the duck rolls.
        public void Duck(Vector3 at, Vector2 drift) => part.Junk("Duck", at, drift, mesh =>
        {
            mesh.Ball(new(0, -0.17f, 0), new Vector3(0.55f, 0.38f, 0.42f), Gold);
            mesh.Capsule(new(0.3f, -0.1f, 0), new(0.58f, 0.12f, 0), 0.22f, 0.07f, Gold);
            mesh.Ball(new(-0.22f, 0.3f, 0), 0.3f, Gold);
            mesh.Ball(new(-0.54f, 0.24f, 0), new Vector3(0.19f, 0.08f, 0.17f), Rainbow[1]);
            mesh.Ball(new(0.08f, -0.14f, -0.36f), new Vector3(0.28f, 0.17f, 0.1f), Yellow.Light);
            mesh.Ball(new(-0.32f, 0.37f, -0.26f), 0.055f, Ink);
        });

        public void Satellite(Vector3 at, Vector2 drift) => part.Junk("Satellite", at, drift, mesh =>
        {
            mesh.Ball(default, 0.5f, Color.Hex(0xD4DAF0));
            mesh.Ring(default, 0.48f, 0.07f, Rainbow[1]);
            mesh.Ball(new(0, 0.2f, -0.4f), 0.14f, Teal);
            for (int aerial = -1; aerial <= 1; aerial++)
            {
                // Turns a downward rod by -45, 0 and 45 degrees, which puts the outer tips near
                // (±0.57, -0.57). They reach 0.8 from the centre, past the 0.58 collider, so they
                // are for show only.
                var tip = Quaternion.Euler(0, 0, aerial * 45) * new Vector3(0, -0.8f, 0);
                mesh.Tube(0.03f, White, Vector3.Zero, tip);
                mesh.Ball(tip, 0.07f, Coral);
            }
        });

        public void Television(Vector3 at, Vector2 drift) => part.Junk("Television", at, drift, mesh =>
        {
            mesh.Box(default, new(1.1f, 0.88f, 0.7f), 0.18f, Teal);
            mesh.Box(new(0, 0, -0.3f), new(0.88f, 0.66f, 0.14f), 0.06f, Ink);
            foreach (int side in Shapes.Sides) mesh.Tube(0.025f, White, new(0, 0.4f, 0), new(side * 0.25f, 0.75f, 0));
            // Glow is raised after the case, screen and antennae are drawn, so that only the
            // colour bars shine.
            mesh.Glow = 1;
            // Subtracting 2.5 centres six bars: the first lies at x -0.3125 and the last at
            // 0.3125, within the 0.88 wide screen.
            foreach (var (i, color) in Rainbow.Index()) mesh.Box(new((i - 2.5f) * 0.125f, 0, -0.37f), new(0.125f, 0.52f, 0.02f), 0, color);
        });

        public void Doughnut(Vector3 at, Vector2 drift) => part.Junk("Doughnut", at, drift, mesh =>
        {
            // Tips the flat ring so that its top, with the icing, faces negative Z.
            mesh.Place(default, pitch: -90);
            mesh.Ring(default, 0.38f, 0.22f, SkyScenery.Earth);
            mesh.Ring(new(0, 0.07f, 0), 0.37f, 0.19f, Pink);
            for (int i = 0; i < 9; i++)
            {
                // Nine steps of 40 degrees close the circle. The height 0.26 is the top of the
                // icing, 0.07 + 0.19.
                using var sprinkle = mesh.Group(Vector3.Up * 0.26f, yaw: i * 40);
                mesh.Tube(0.025f, Rainbow[i % Rainbow.Count], new(0, 0, 0.33f), new(0.09f, 0, 0.42f));
            }
        });

        public void MoonRock(Vector3 at, Vector2 drift) => part.Junk("Moon rock", at, drift, mesh =>
        {
            mesh.Gloss = 0;
            mesh.Ball(default, Radius, Sand);
            (int, int, float)[] craters = [(-65, 20, 0.15f), (-115, -25, 0.11f), (-30, -50, 0.12f), (-130, 45, 0.09f)];
            foreach (var (pitch, yaw, size) in craters)
            {
                // Pitch tips the crater from the top of the ball towards negative Z, and yaw then
                // swings it sideways. Sinking the ring by 0.03 leaves only a low lip showing.
                using var crater = mesh.Group(yaw: yaw, pitch: pitch);
                mesh.Ring(Vector3.Up * (Radius - 0.03f), size, 0.05f, SkyScenery.Earth);
            }
        });

        // The spin comes from the sum of the drift's components, so a drift of (1, -1) moves
        // without turning.
        private void Junk(string name, Vector3 at, Vector2 drift, Action<MeshBuilder> draw) => part.Prop(name, at, yaw: 0, Mass, junk =>
        {
            var body = junk.Object.Get<RigidBody>()!;
            (body.UseGravity, body.Constraints) = (false, FreezePositionZ | FreezeRotationX | FreezeRotationY);
            (body.Velocity, body.AngularVelocity) = (new Vector3(drift, 0), Vector3.Forward * (drift.X + drift.Y));
            (junk.Friction, junk.Bounciness, body.LinearDamping) = (0.4f, 0.85f, 0.08f);
            var ball = junk.Solid(new SphereCollider { Radius = Radius });

            // The next round's flyers appear before the junk is tidied up, and must not find themselves inside it.
            junk.Object.Add(new EventListener
            {
                _eventMessage = EventMessage.OnRoundFinished,
                _sceneEvent = [() => (ball.Blocks, body.LinearDamping) = (false, 5)],
            });
            junk.Object.Add(new Thud { Player = junk.Object.AddEffect(Effects.Knock) });
            junk.Decor(mesh =>
            {
                (mesh.Gloss, mesh.Glow, mesh.Detail) = (0.7f, 0.15f, 0.7f);
                // Runs after the shared settings, so a drawing can override them, as the moon rock
                // does with its gloss.
                draw(mesh);
            });
        });
    }
}
