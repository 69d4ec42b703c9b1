/*
 * Combines the particles of Bursts with sounds and camera shake into the feedback lists that a
 * FeedbackPlayer plays. Most lists are static arrays, made once and shared by every player that is
 * given them, so changing an element in one place changes it for all. The three burst properties
 * hold the silent part of a blow in rising strength and are spread into the lists that add a
 * sound. AddEffect puts a list to use: it hangs a child object on the parent and gives it a
 * player.
 */
using static Varkestrel.Content.Bursts;

namespace Varkestrel.Content;

/// <summary>Ready-made lists for a <see cref="FeedbackPlayer"/>, each with burst, sound and shake to match its force.</summary>
public static class Effects
{
    /// <summary>
    /// These and _ripple have to stay above the lists that use them, because static fields are
    /// initialised in the order they are written; lower down they would still be unset.
    /// </summary>
    private static readonly Color _water = Palette.Rainbow[4], _smoke = Color.Hex(0x9C90C0);
    /// <summary>
    /// Lives .7 seconds in place of the .32 of a plain Wave, so it spreads more slowly. LavaSplash
    /// recolours a copy, which leaves this one as it is for Splash.
    /// </summary>
    private static readonly ParticleFeedback _ripple = Wave(2.2f, ParticleFacing.Level) with { Seconds = (0.7f, 0.7f) };

    /// <summary>
    /// The spread copies the burst's items, so the result is one flat list: Impact, Stars, shake
    /// and then the punch.
    /// </summary>
    public static readonly Feedback[] Hit = [.. MediumBurst, Sounds.Punch];
    public static readonly Feedback[] StrongHit = [.. BigBurst, Sounds.StrongPunch];
    public static readonly Feedback[] Shove = [.. SmallBurst, Puffs(6, 0.25f, 6), Sounds.Shove];
    public static readonly Feedback[] Boot = [.. BigBurst, Sounds.Boot];
    public static readonly Feedback[] HammerHit = [.. MediumBurst, Sounds.Hammer];
    public static readonly Feedback[] JetHit = [.. MediumBurst, Puffs(7, 0.35f, 6) with { Colors = [_smoke] }, Sounds.JetOff];
    /// <summary>
    /// Sparks takes its colours as an array and Rainbow is a read-only list, hence the spread into
    /// a new array.
    /// </summary>
    public static readonly Feedback[] Tag = [.. MediumBurst, Sparks(10, 13, [.. Palette.Rainbow]), Sounds.Tag];
    public static readonly Feedback[] Bump = [Sparks(6, 8, Palette.White, Glow), Puffs(4, 0.25f, 4), new ShakeFeedback(0.25f), Sounds.Bump];

    /// <summary>
    /// The first entry is a flash made from a single spark: with speed 0, radius 0 and equal limits
    /// for size and time, it stays at the point of contact and looks the same on each hit.
    /// </summary>
    public static readonly Feedback[] ShieldClang =
    [
        Sparks(1, 0, Palette.White) with { Size = (0.9f, 0.9f), Seconds = (0.25f, 0.25f), Radius = 0 },
        Sparks(12, 11, Glow, Fire, Palette.White), Wave(1.2f, ParticleFacing.Camera), new ShakeFeedback(0.35f), Sounds.Clang,
    ];

    public static readonly Feedback[] Throw = [Wave(0.7f, ParticleFacing.Camera), Puffs(4, 0.16f, 4), Sounds.Throw];
    public static readonly Feedback[] Catch = [Sparks(6, 6, Palette.White, Glow), Sounds.Catch];
    public static readonly Feedback[] Dive = [Dust(6, 0.24f, 4), Sounds.Dive];
    public static readonly Feedback[] Bounce = [Puffs(3, 0.14f, 3), Sounds.Bounce];
    public static readonly Feedback[] Knock = [Puffs(4, 0.18f, 4), Sounds.Knock];
    public static readonly Feedback[] Footstep = [Dust(3, 0.18f, 1.5f), Sounds.Step];
    public static readonly Feedback[] Thud = [Dust(9, 0.28f, 7), new ShakeFeedback(0.15f), Sounds.Thud];
    public static readonly Feedback[] Poof = [Puffs(14, 0.55f, 6), Sparks(7, 11, Glow, Palette.White), Sounds.Poof];

    /// <summary>
    /// The strongest effect here: its shake of 1 tops the .85 of BigBurst. The smoke outlives the
    /// flames, .8 to 1.2 seconds against .4 to .65, so it is what remains at the end.
    /// </summary>
    public static readonly Feedback[] Explosion =
    [
        Impact(2) with { Seconds = (0.22f, 0.22f) }, Flames(18, 1, 16) with { Seconds = (0.4f, 0.65f), Gravity = -14 },
        Puffs(12, 0.75f, 13) with { Colors = [_smoke], FinalColor = Palette.White, Seconds = (0.8f, 1.2f), Growing = 0.5f, Gravity = -20 },
        Sparks(14, 26, Glow, Fire), Wave(4.5f, ParticleFacing.Level), new ShakeFeedback(1), Sounds.Explosion,
    ];

    public static readonly Feedback[] Splash =
        [Drops(22, _water, Palette.White, Palette.Blue.Light), Dust(10, 0.4f, 7), _ripple, new ShakeFeedback(0.3f), Sounds.Splash];

    /// <summary>
    /// Drops is reused with the flame mesh, so lava is thrown up and falls as water does while
    /// looking like fire.
    /// </summary>
    public static readonly Feedback[] LavaSplash =
    [
        Drops(18, Fire, Glow) with { Mesh = ParticleMeshes.Flame, FinalColor = Palette.Red.Main }, _ripple with { Colors = [Glow] },
        Puffs(7, 0.5f, 3) with { Colors = [_smoke], Seconds = (0.9f, 1.4f), Gravity = -16 }, new ShakeFeedback(0.35f), Sounds.Sizzle,
    ];

    /// <summary>
    /// The class name is needed in front of the call, since this field hides the imported method of
    /// the same name.
    /// </summary>
    public static readonly Feedback[] Confetti = [Bursts.Confetti(90), Stars(6, 12), Sounds.Pop];

    /// <summary>Stars that circle the player for a while; put it on the head.</summary>
    public static readonly Feedback[] KnockOutStars =
    [
        Stars(5, 0) with
        {
            Spray = ParticleSpray.Ring, Radius = 0.72f, Offset = Vector3.Up * 0.6f, Scatter = 0, Gravity = 0, InFront = 0, Follows = true,
            Orbit = 330, Size = (0.17f, 0.21f), Seconds = (1.6f, 1.6f), Growing = 0.1f, Leaving = 0.15f,
        },
        Sounds.Dizzy,
    ];

    public static readonly Feedback[] CountdownTick = [new ScalePunchFeedback(0.5f, 0.45f), Sounds.Countdown];
    public static readonly Feedback[] CountdownEnd = [Sounds.Go];

    // These go on until they are stopped.
    public static readonly Feedback[] Charge =
    [
        Sparks(3, 0, Glow, Glow, Palette.White) with
        {
            PerSecond = 30, Radius = 1.1f, Speed = (-3.2f, -3.2f), Drag = 0.5f, Seconds = (0.3f, 0.3f), Growing = 0.5f, Follows = true,
        },
        Wave(0.85f, ParticleFacing.Camera) with { PerSecond = 4, Follows = true, Colors = [Fire] },
        new SoundLoopFeedback(Sounds.Charge.Clip) { FinalPitch = 2.2f, ClimbSeconds = 1.2f },
    ];

    /// <summary>
    /// A count of 0 leaves out the opening burst, so the puffs come only from the steady 36 a
    /// second. Sparkle works the same way with 12.
    /// </summary>
    public static readonly Feedback[] SmokeTrail = [Puffs(0, 0.3f, 1) with { PerSecond = 36 }];
    public static readonly Feedback[] Sparkle = [Sparks(0, 1, Glow, Palette.White) with { PerSecond = 12, Radius = 0.7f, Gravity = -6 }];

    // Silent, to go with any sound.
    public static Feedback[] SmallBurst => [Impact(0.55f), Stars(3, 7), new ShakeFeedback(0.22f)];

    /// <summary>
    /// A property builds its list on each read, so it works for the fields above although it is
    /// written below them; a static field here would still be null when they spread it.
    /// </summary>
    public static Feedback[] MediumBurst => [Impact(0.85f), Stars(6, 9), new ShakeFeedback(0.45f)];

    public static Feedback[] BigBurst =>
        [Impact(0.95f), Stars(7, 19), Wave(2.6f, ParticleFacing.Camera), Sparks(8, 18, Palette.White), new ShakeFeedback(0.85f)];

    /// <summary>Adds a player of an effect on a child of its own.</summary>
    public static FeedbackPlayer AddEffect(this SceneObject parent, Feedback[] effect, Vector3 at = default, bool playOnEnable = false) =>
        parent.AddChild("Effect", at).Add(new FeedbackPlayer { Feedbacks = effect, PlayOnEnable = playOnEnable });
}
