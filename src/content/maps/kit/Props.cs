/*
 * Makes a loose, punchable crate out of a map part. FightingCrate hands Prop a callback in which
 * Box adds the collider and the look, and then the part's body is tuned; the callback counts on
 * that body being there already.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>Loose things to knock about.</summary>
internal static class Props
{
    public const float CrateSize = 0.9f;

    private static readonly Color _planks = Color.Hex(0xFFB85C), _frame = Color.Hex(0xD9803A);

    /// <summary>A crate to punch at somebody: however hard it is lifted it stays below head height, and it fells whoever it hits.</summary>
    public static void FightingCrate(this MapPart part, Vector3 foot, float yaw = 0) => part.Prop("Crate", foot, yaw, mass: 8, crate =>
    {
        Box(crate);
        var body = crate.Object.Get<RigidBody>()!;
        (body.LinearDamping, body.ContinuousCollision) = (4, true);
        // Acceleration leaves mass out of account, so the steady downward pull of 22 stays the
        // same if the crate's mass of 8 is changed.
        crate.Object.Add(new RigidbodyForceAdder
        {
            _rigidbody = body,
            _direction = -Vector3.Up,
            _force = 22,
            _forceMode = ForceMode.Acceleration,
            _onStart = true,
            _infinityForceTime = true,
        });
        crate.Object.Add(new UnpinObject { _rigidbody = body, _velocityToUnpin = 7, _checkAligness = true, _pushMultiplier = 0.45f });
    });

    private static void Box(MapPart crate)
    {
        var middle = Vector3.Up * CrateSize / 2;
        crate.Solid(new BoxCollider { Center = middle, Size = new Vector3(CrateSize) });
        crate.Decor(mesh =>
        {
            mesh.Box(middle, new Vector3(CrateSize - 0.03f), 0.05f, _frame);
            Vector3[] star = [.. Enumerable.Range(0, 10).Select(i => Vector3.Polar(i * 36 + 180, i % 2 == 0 ? 0.27f : 0.13f, 0.5f))];
            foreach (var (yaw, pitch) in ((int, int)[])[(0, 0), (0, 180), (0, 90), (90, 90), (180, 90), (270, 90)])
            {
                mesh.Place(middle, CrateSize, yaw, pitch);
                // Planks 0.225 wide lie 0.25 apart, so the frame shows through gaps of 0.025. The
                // three together span 0.725, as much as their length, which makes a square.
                for (int plank = -1; plank <= 1; plank++) mesh.Patch(new(plank * 0.25f, 0.49f, 0), new(0.225f, 0.725f), _planks);
                mesh.Polygon(Vector3.Up, Cream, star);
            }
        });
    }
}
