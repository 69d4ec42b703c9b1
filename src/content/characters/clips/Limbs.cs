namespace Varkestrel.Content;

/// <summary>A turn of the hips, chest or head, in degrees: nodding forward, turning right, leaning right.</summary>
internal readonly record struct Turn(float Pitch = 0, float Yaw = 0, float Roll = 0)
{
    public Turn Mirrored => new(Pitch, -Yaw, -Roll);

    public Quaternion Rotation => Quaternion.Euler(Pitch, Yaw, -Roll);
}

/// <summary>An arm, in degrees from hanging straight down. The same numbers give the mirror image on the other side.</summary>
/// <param name="Forward">90 points ahead, 180 up; negative swings back.</param>
/// <param name="Out">Away from the body: 90 is level with the shoulder. The belly is in the way below about 20.</param>
/// <param name="Elbow">0 is straight, 90 a right angle.</param>
/// <param name="Twist">Swings a bent forearm in across the chest; negative swings it out.</param>
internal readonly record struct Arm(float Forward = 0, float Out = 25, float Elbow = 0, float Twist = 0)
{
    // At rest an arm is held out level.
    public Quaternion Upper => Quaternion.Euler(-Forward, 0, Out - 90) * Quaternion.Euler(Twist, 0, 0);

    public Quaternion Lower => Quaternion.Euler(0, -Elbow, 0);
}

/// <summary>A leg, in degrees from standing straight. The same numbers give the mirror image on the other side.</summary>
/// <param name="Forward">90 lifts the thigh level; negative swings back.</param>
/// <param name="Knee">0 is straight, 90 a right angle.</param>
/// <param name="Out">Away from the other leg.</param>
/// <param name="Twist">Turns the toes out.</param>
internal readonly record struct Leg(float Forward = 0, float Knee = 0, float Out = 0, float Twist = 0)
{
    public Quaternion Upper => Quaternion.Euler(-Forward, 0, Out) * Quaternion.Euler(0, Twist, 0);

    public Quaternion Lower => Quaternion.Euler(Knee, 0, 0);
}
