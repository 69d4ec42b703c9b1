using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Varkestrel.Engine;

/// <summary>
/// Keeps every contact clear of the world axes along which neither of its bodies can move: a body that may not slide along an
/// axis, nor turn about either of the other two, cannot give way along it at all. The library's solver weighs each contact
/// direction by how easily the bodies give way along it, and along such an axis that weight ought to be exactly zero; a normal
/// that leans towards it by a rounding error makes it a sliver instead, its inverse overflows, and a body at rest turns into not
/// a number. A normal that is clear of the axis keeps the friction directions that are built from it clear of it as well.
/// </summary>
internal sealed class LockedAxesFilter : INarrowPhaseFilter
{
    // A normal with less than this left once the locked axes are taken out pushes only where nothing can move.
    private const float LeastRemainder = 1e-3f;

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        var locked = LockedAxes(shapeA.RigidBody) & LockedAxes(shapeB.RigidBody);
        if (locked == MotionAxes.None) return true;
        if ((locked & MotionAxes.LinearX) != 0) normal.X = 0;
        if ((locked & MotionAxes.LinearY) != 0) normal.Y = 0;
        if ((locked & MotionAxes.LinearZ) != 0) normal.Z = 0;
        float remainder = normal.Length();
        if (remainder < LeastRemainder) return false;
        normal *= 1 / remainder;
        return true;
    }

    /// <summary>The axes, as linear ones, along which nothing can move the body: all of them for one that is not dynamic.</summary>
    private static MotionAxes LockedAxes(Jitter2.Dynamics.RigidBody body)
    {
        if (body.MotionType != MotionType.Dynamic) return MotionAxes.Linear;
        var free = body.AllowedMotion;
        return Unless(free, MotionAxes.LinearX | MotionAxes.AngularY | MotionAxes.AngularZ, MotionAxes.LinearX)
            | Unless(free, MotionAxes.LinearY | MotionAxes.AngularX | MotionAxes.AngularZ, MotionAxes.LinearY)
            | Unless(free, MotionAxes.LinearZ | MotionAxes.AngularX | MotionAxes.AngularY, MotionAxes.LinearZ);
    }

    private static MotionAxes Unless(MotionAxes free, MotionAxes ways, MotionAxes axis) => (free & ways) == 0 ? axis : MotionAxes.None;
}
