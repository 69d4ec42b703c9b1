using Varkestrel.Scripts.Game.Character;
using static Varkestrel.Content.Machinery;
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>
/// Two padded bars that ride a rail round a floor and bat whoever they meet off its outer track.
/// If a round drags on they creep inwards, until nowhere is safe.
/// </summary>
internal static class Sweeper
{
    public const float SecondsPerTurn = 7, CreepsAfter = 25, CreepSeconds = 25;

    private const float Length = 6, Thickness = .36f, Height = .8f, WallopRadius = .8f;

    // In the bar's own space, where forward is towards the middle: ahead of the bar, and outwards.
    private static readonly Vector3 Flight = new Vector3(-1, 0, -.75f).Unit();

    /// <param name="safeRadius">Where the bars' tips are when a round starts.</param>
    public static void Build(MapPart round, float safeRadius, float railRadius)
    {
        var wheel = round.Trap("Sweeper", yaw: 50);
        var motor = wheel.Object.Add(new RigidbodyTorquer
        {
            _onStart = true,
            _rigidbody = wheel.Object.Get<RigidBody>(),
            _direction = Vector3.Up,
            _forceMode = ForceMode.VelocityChange,
            _force = 360 / SecondsPerTurn,
            _accelerationTime = 4,
            _infinityForceTime = true,
        });
        wheel.Object.On(
            EventMessage.OnRoundFinished, () => Tweens.To(motor, () => motor.Force, force => motor.Force = force, 0, seconds: 1));
        wheel.Object.After(CreepsAfter, wheel.Object.AddEffect([Sounds.Horn]).Play);

        foreach (int heading in (int[])[0, 180])
        {
            wheel.At(Vector3.Polar(heading, railRadius), yaw: heading + 180).Decor(Carriage);
            var bar = wheel.Trap("Sweeper bar", Vector3.Polar(heading, safeRadius, Height), yaw: heading + 180);
            Bar(bar);
            bar.Object.After(CreepsAfter, bar.Stroke(safeRadius - Thickness, CreepSeconds).StartAddingForce);
        }
    }

    // Its origin is at the tip.
    private static void Bar(MapPart bar)
    {
        // Limbs that it wedged against the floor would be torn apart, and the wallop clears them out of its way anyhow.
        bar.Object.Layer = GameLayers.DynamicIgnoreRagdoll;
        var middle = Vector3.Forward * -Length / 2;
        var solid = bar.Solid(new CapsuleCollider { Center = middle, Axis = Vector3.Forward, Radius = Thickness, Height = Length });

        // From the floor to above the bar, so that nobody ducks under it or rides on it.
        var pad = bar.Object.AddChild("Pad", middle + new Vector3(-.1f, 0, -.1f));
        var padding = pad.Add(new BoxCollider { Size = new(2 * Thickness, 2.2f, Length - .2f), IsTrigger = true });
        pad.Add(new TriggerEnterExitEvents { _layerMaskTarget = LayerMask.Of(GameLayers.Character), ContactEnterEvent = [Wallop(pad)] });

        // Once the tips have met, somebody could stay between them for ever without entering a pad anew.
        bar.Every(1, first: CreepsAfter + CreepSeconds, () => padding.Enabled = !padding.Enabled);

        // The next round's characters arrive a moment before the next round's sweeper does.
        bar.Object.On(EventMessage.OnRoundFinished, () => solid.Enabled = false, () => pad.SetActive(false));
        bar.Decor(mesh =>
        {
            const int Bands = 8;
            const float Band = (Length - 2 * Thickness) / Bands;
            (mesh.Gloss, mesh.Detail) = (.7f, .8f);
            for (int i = 0; i < Bands; i++)
            {
                var from = Vector3.Forward * (-Thickness - i * Band);
                mesh.Cylinder(from, from - Vector3.Forward * Band, Thickness, .07f, i % 2 == 0 ? White : Warning);
            }

            mesh.Ball(Vector3.Forward * -(Thickness + .04f), Thickness + .07f, Warning);
            mesh.Ball(Vector3.Forward * (Thickness - Length), Thickness + .07f, Gold);
        });
    }

    // A small blast right behind the victim, because that also launches somebody who is already lying down.
    private static Action<Collider> Wallop(SceneObject pad)
    {
        var centre = pad.AddChild("Wallop");
        var blast = Blast(centre, WallopRadius, outward: 15, upward: 29);
        blast._explosionFX = centre.AddEffect([.. Effects.BigBurst, Sounds.Boing, Sounds.Punch]);
        return victim =>
        {
            var head = victim.SceneObject.Get<PuppetCharacterBase>()!.PuppetRig[BodyPart.Head].Transform;
            centre.Transform.Position = head.Position - pad.Transform.Rotation * Flight * WallopRadius / 4;
            blast.Explode();
        };
    }

    private static void Carriage(MeshBuilder mesh)
    {
        (mesh.Gloss, mesh.Detail) = (.6f, .8f);
        mesh.Box(new(0, -.4f, 0), new(1.7f, .5f, .9f), .14f, Iron);
        mesh.Box(new(0, .55f, 0), new(1.2f, 1.55f, .8f), .24f, Teal);
        foreach (int side in Shapes.Sides)
        {
            mesh.Cylinder(new(side * .6f, -.5f, -.52f), new(side * .6f, -.5f, .52f), .3f, .06f, Gold);
            mesh.Ball(new(-.5f, 1.15f, side * .2f), .21f, White);
            mesh.Ball(new(-.65f, 1.18f, side * .18f), .1f, Ink);
        }

        mesh.Glow = .8f;
        mesh.Dome(new(.12f, 1.3f, 0), new(.22f, .34f, .22f), 1, Warning);
    }
}
