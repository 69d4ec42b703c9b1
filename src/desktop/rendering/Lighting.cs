namespace Varkestrel.Desktop;

/// <summary>Hands a picture's atmosphere to the shaders.</summary>
internal static class Lighting
{
    public const int MaxContactShades = 6;

    // Lights add up as squares in the shader, which would make full sun a touch too bright.
    private const float SunStrength = 0.9f;

    /// <summary>All that the sky's shader is given, but for the size of the picture.</summary>
    public readonly record struct Sky(Vector3 Zenith, Vector3 Horizon, Vector3 Nadir, float Rays, float Stars);

    public static Sky SkyOf(DrawList list) => new(
        Rgb(list.Atmosphere.Zenith),
        Rgb(list.Background ?? list.Atmosphere.Horizon),
        Rgb(list.Atmosphere.HeightFog.MainColor),
        list.Atmosphere.Rays,
        list.Atmosphere.Stars);

    public static void SetSky(ShaderProgram program, DrawList list, Vector2 size)
    {
        SetGradient(program, list, size);
        program.Set("rays", list.Atmosphere.Rays);
        program.Set("stars", list.Atmosphere.Stars);
    }

    public static void SetLight(ShaderProgram program, DrawList list, Vector2 size, ShadowFit shadows, in Frustum sun)
    {
        var air = list.Atmosphere;
        SetGradient(program, list, size);
        program.Set("eye", list.Viewpoint.Position);
        program.Set("toSun", air.ToSun.Unit());
        program.Set("sunlight", Rgb(air.Sunlight * air.Sunlight) * SunStrength);
        program.Set("skyLight", Rgb(air.SkyLight * air.SkyLight));
        program.Set("bounceLight", Rgb(air.BounceLight * air.BounceLight));
        program.Set("fogColor", new Vector4(Rgb(air.FogColor), air.FogColor.A));
        var haze = new Vector2(shadows.Focus + air.FogStart, shadows.Focus + air.FogEnd);
        program.Set("fogRanges", new Vector4(haze, air.HeightFogBottom, air.HeightFogTop));
        program.Set("worldToShadow", sun.WorldToClip);
        program.Set("shadowTexel", shadows.Texel);
        SetContactShades(program, list.ContactShades);
    }

    private static void SetGradient(ShaderProgram program, DrawList list, Vector2 size)
    {
        var sky = SkyOf(list);
        program.Set("pictureSize", size);
        program.Set("zenith", sky.Zenith);
        program.Set("horizon", sky.Horizon);
        program.Set("nadir", sky.Nadir);
    }

    // When there are too many the widest win, and those are the characters. Every pixel goes through the shades in use only.
    private static void SetContactShades(ShaderProgram program, List<Vector4> shades)
    {
        shades.Sort(static (a, b) => b.W.CompareTo(a.W));
        Span<Vector4> slots = stackalloc Vector4[MaxContactShades];
        int count = Math.Min(shades.Count, slots.Length);
        for (int i = 0; i < count; i++) slots[i] = shades[i] with { W = 1 / (shades[i].W * shades[i].W) };
        program.Set<Vector4>("contactShades", slots);
        program.Set("contactShadeCount", count);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
