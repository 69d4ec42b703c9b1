namespace Varkestrel.Engine;

/// <summary>The sky, light and fog of the scene that it is in. The defaults are a bright day above the clouds.</summary>
public sealed class Atmosphere : Component
{
    private static readonly PerRun<Atmosphere> _default = new(() => new Atmosphere());

    /// <summary>The one enabled last, or the defaults.</summary>
    public static Atmosphere Current => Roster<Atmosphere>.Newest ?? Default;

    internal static Atmosphere Default => _default.Value;

    /// <summary>The sky at the top of the picture.</summary>
    public Color Zenith { get; set; } = Color.Hex(0x389EFF);

    /// <summary>The sky half way up the picture, unless the camera has a background colour.</summary>
    public Color Horizon { get; set; } = Color.Hex(0x8FDBFF);

    /// <summary>Its colour is the sky at the bottom of the picture, which things melt into as they sink.</summary>
    public Material HeightFog { get; set; } = new() { MainColor = Color.Hex(0xFFCCE6) };

    /// <summary>The height where the height fog begins.</summary>
    public float HeightFogTop { get; set; } = -0.8f;

    /// <summary>The height where the height fog hides all that does not glow.</summary>
    public float HeightFogBottom { get; set; } = -7;

    /// <summary>The strength of the sunburst in the sky, 0 to 1.</summary>
    public float Rays { get; set; } = 1;

    /// <summary>The brightness of stars in the sky, 0 to 1.</summary>
    public float Stars { get; set; }

    /// <summary>The haze over far things; its alpha is how much of them it hides at <see cref="FogEnd"/>.</summary>
    public Color FogColor { get; set; } = Color.Hex(0x8FDBFF).WithAlpha(0.4f);

    /// <summary>Metres beyond the middle of the action, so that the haze stays put when the camera draws back.</summary>
    public float FogStart { get; set; } = 5;

    /// <inheritdoc cref="FogStart"/>
    public float FogEnd { get; set; } = 32;

    public Vector3 ToSun { get; set; } = new(-0.55f, 1, -0.5f);

    /// <summary>With <see cref="SkyLight"/> it should add up to about white.</summary>
    public Color Sunlight { get; set; } = Color.Hex(0xBAC498);

    /// <summary>The light from above, and so the colour of shadows.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0xBDACD3);

    /// <summary>The light from below.</summary>
    public Color BounceLight { get; set; } = Color.Hex(0xCDB0B3);

    /// <summary>For a portrait: lit from over the viewer's shoulder, in clear air.</summary>
    internal static Atmosphere Studio(Viewpoint viewpoint) => new()
    {
        ToSun = viewpoint.Rotation * new Vector3(-0.35f, 0.55f, -1),
        FogColor = Color.Clear,
        HeightFogTop = -1000,
        HeightFogBottom = -1001,
    };

    protected override void OnEnabled() => Roster<Atmosphere>.All.Add(this);

    protected override void OnDisabled() => Roster<Atmosphere>.All.Remove(this);
}
