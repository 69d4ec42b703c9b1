using System.Runtime.CompilerServices;
using Jitter2.LinearMath;

namespace Varkestrel.Engine;

/// <summary>
/// The library's vectors and rotations are laid out as ours are, number for number. Its own conversions copy them the same
/// way but are not always inlined, and the bodies are read many times a step.
/// </summary>
internal static class NativeValues
{
    extension(in JVector vector)
    {
        public Vector3 Ours => Unsafe.As<JVector, Vector3>(ref Unsafe.AsRef(in vector));
    }

    extension(in JQuaternion rotation)
    {
        public Quaternion Ours => Unsafe.As<JQuaternion, Quaternion>(ref Unsafe.AsRef(in rotation));
    }

    extension(in Vector3 vector)
    {
        public JVector ForLibrary => Unsafe.As<Vector3, JVector>(ref Unsafe.AsRef(in vector));
    }

    extension(in Quaternion rotation)
    {
        public JQuaternion ForLibrary => Unsafe.As<Quaternion, JQuaternion>(ref Unsafe.AsRef(in rotation));
    }
}
