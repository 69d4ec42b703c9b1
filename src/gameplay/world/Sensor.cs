/*
 * Scan runs the cast that raycastType selects and keeps the outcome in Hit, with the details in
 * info. Percent and DistanceFromStart work from that stored result but measure from where the
 * sensor stands now, so they belong right after a scan. The box casts push a thin slice forward
 * instead of testing one deep box, and the curved cast follows an arc in straight chords.
 */
namespace Varkestrel.Scripts.Game.World;

/// <summary>On request, probes the space ahead of its object with one of six shapes.</summary>
public class Sensor : Component
{
    public enum Type { LineCast = 0, BoxCast = 1, SphereCast = 2, CheckBox = 3, CurvedCast = 4, FullBoxCast = 5 }

    private const int boxSlices = 12;

    public LayerMask hitMask;
    public Type raycastType;
    public float maxDistance = 1;
    public float raycastRadius = 1;
    public int resolution = 5;
    public float arcAngle = 1.5f * MathF.PI;
    public float radius = 0.5f;
    public bool customThinDimension;
    public Vector2 thinDimension;

    /// <summary>The last hit. <see cref="Type.CheckBox"/> leaves it as it is.</summary>
    public RaycastHit info;

    /// <summary>All hits of the last <see cref="Type.FullBoxCast"/>, nearest first.</summary>
    public RaycastHit[] hits = [];

    private RaycastHit[] _buffer = new RaycastHit[8];

    public bool Hit { get; private set; }

    /// <summary>
    /// Width and height in full; the casts halve them, so raycastRadius is a whole side here.
    /// </summary>
    private Vector2 BoxFace => customThinDimension ? thinDimension : new Vector2(raycastRadius);

    private float SliceDepth => maxDistance / boxSlices;

    /// <summary>
    /// The slice starts centred on the sensor, so it stops half its depth early: for a maxDistance
    /// of 6 it is 0.5 deep and travels 5.75, which brings its front to 6.
    /// </summary>
    private float SliceTravel => maxDistance - SliceDepth / 2;

    public bool Scan()
    {
        var (position, forward) = (Transform.Position, Transform.Forward);
        // With a custom thin dimension, a box cast that misses is tried again with the square
        // face, and info then comes from the second try.
        return Hit = raycastType switch
        {
            Type.LineCast => Physics.Raycast(position, forward, out info, maxDistance, hitMask),
            Type.SphereCast => Physics.SphereCast(position, raycastRadius, forward, out info, maxDistance, hitMask),
            Type.BoxCast => CastSlice(BoxFace) || (customThinDimension && CastSlice(new Vector2(raycastRadius))),
            Type.CheckBox => Physics.CheckBox(position, new Vector3(BoxFace, maxDistance) / 2, Transform.Rotation, hitMask),
            Type.CurvedCast => CastArc(),
            Type.FullBoxCast => CastSliceThroughAll(),
            _ => false,
        };
    }

    /// <summary>1 for a hit at the sensor, 0 at full reach and without a hit.</summary>
    public float Percent() => Hit ? (maxDistance - DistanceFromStart()) / maxDistance : 0;

    /// <summary>
    /// Throws without a hit, which is why Percent looks at Hit first.
    /// </summary>
    public float DistanceFromStart() => Hit
        ? Vector3.Distance(Transform.Position, info.Point)
        : throw new InvalidOperationException("there was nothing Hit, cannot measure distance. Please check first, if sensor was hit!");

    private bool CastSlice(Vector2 face) => Physics.BoxCast(
        Transform.Position, new Vector3(face, SliceDepth) / 2, Transform.Rotation, Transform.Forward, out info, SliceTravel, hitMask);

    private bool CastSliceThroughAll()
    {
        int count = Physics.BoxCastAll(
            Transform.Position, new Vector3(BoxFace, SliceDepth) / 2, Transform.Rotation, Transform.Forward, _buffer, SliceTravel, hitMask);
        // A full buffer may have left hits out, so it is doubled, from 8 to 16 at first, and the
        // cast repeated until there is room to spare.
        if (count == _buffer.Length)
        {
            _buffer = new RaycastHit[2 * count];
            return CastSliceThroughAll();
        }

        // The range makes a copy, so the next scan can refill the buffer without changing these
        // hits.
        hits = _buffer[..count];
        if (count > 0) info = hits[0];
        return count > 0;
    }

    private bool CastArc()
    {
        for (int chord = 0; chord < resolution; chord++)
        {
            if (Physics.Linecast(ArcPoint(chord), ArcPoint(chord + 1), out info, hitMask)) return true;
        }

        return false;
    }

    private Vector3 ArcPoint(int step)
    {
        // Step 0 gives the sensor's own position, and the circle's centre lies one radius behind
        // it. With the default values a step is 54 degrees, and step 5 ends at 270, one radius
        // back and one down.
        var (sin, cos) = MathF.SinCos(arcAngle / resolution * step);
        return Transform.Position + radius * (Transform.Forward * (cos - 1) + Transform.Up * sin);
    }
}
