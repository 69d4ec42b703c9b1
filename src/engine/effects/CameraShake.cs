namespace Varkestrel.Engine;

/// <summary>The shake of the picture. Only the drawing reads it: no camera moves, so no rule can feel it.</summary>
public static class CameraShake
{
    private const float FadePerSecond = 2.2f, MaxDegrees = 1.1f;

    private static readonly PerRun<(float Strength, double Since)> _last = new();

    // Every look through the camera in a frame asks for the same turn.
    private static readonly PerRun<(double Time, float Strength, Quaternion Turn)?> _lastTurn = new();

    /// <summary>The turn to give the view in this frame.</summary>
    public static Quaternion Turn
    {
        get
        {
            var (time, strength) = (Time.UnscaledTime, Strength);

            // Most frames have no shake. Its turn would differ from this one only in the signs of zeros.
            if (strength == 0) return Quaternion.Identity;
            if (_lastTurn.Value is { } known && known.Time == time
                && BitConverter.SingleToInt32Bits(known.Strength) == BitConverter.SingleToInt32Bits(strength)) return known.Turn;

            // Unrelated rates, so that the pattern never seems to repeat.
            var wobble = new Vector3((float)Math.Sin(time * 71), (float)Math.Sin(time * 53 + 1), (float)Math.Sin(time * 43 + 2));
            var turn = Quaternion.Euler(wobble * (strength * MaxDegrees));
            _lastTurn.Value = (time, strength, turn);
            return turn;
        }
    }

    private static float Strength => MathF.Max(0, _last.Value.Strength - FadePerSecond * (float)(Time.RealTime - _last.Value.Since));

    /// <summary>The stronger of two shakes wins, so a pile-up stays watchable.</summary>
    internal static void Add(float strength) => _last.Value = (float.Clamp01(MathF.Max(Strength, strength)), Time.RealTime);
}
