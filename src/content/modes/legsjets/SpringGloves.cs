namespace Varkestrel.Content;

/// <summary>Big gloves on coil springs that curve round the head. Such short arms could never get a fist out ahead of it.</summary>
internal static class SpringGloves
{
    public const float Size = 1.15f;

    private const float BendRadius = 1.3f, BendDegrees = 38, CoilRadius = .11f;
    private const int StepsPerTurn = 7, Steps = 4 * StepsPerTurn;

    private static readonly Mesh Coil = new("Glove spring", m =>
    {
        (m.Gloss, m.Detail) = (1, .6f);
        m.Tube(.045f, Color.Hex(0xE4E2F5),
            [.. Enumerable.Range(0, Steps + 1).Select(i => Bent((float)i / Steps, Vector3.Polar(i * 360f / StepsPerTurn, CoilRadius)))]);
    });

    public static BoxingGloves OnSprings(this BoxingGloves gloves)
    {
        foreach (var glove in (Transform[])[gloves.Left.Transform, gloves.Right.Transform])
        {
            var wrist = glove.Parent!.SceneObject.AddChild("Spring", glove.LocalPosition, glove.LocalEulerAngles);
            wrist.Add(new MeshRenderer { SharedMesh = Coil, CastsShadow = false, Outline = new(Palette.Ink) });
            glove.LocalPosition += glove.LocalRotation * Bent(1);
            glove.LocalRotation *= Quaternion.Euler(BendDegrees, 0, 0);
            glove.LocalScale = new(Size);
        }

        // In the air there is no floor for a shadow to fall on.
        gloves.Left.CastsShadow = gloves.Right.CastsShadow = false;
        return gloves;
    }

    // In the wrist's space: a share of the way along the spring, and some way off its middle line.
    private static Vector3 Bent(float share, Vector3 aside = default) =>
        Vector3.Forward * BendRadius + Quaternion.Euler(share * BendDegrees, 0, 0) * (aside - Vector3.Forward * BendRadius);
}
