namespace Varkestrel.Engine;

/// <summary>
/// Animation reaches through walls, so a ragdoll can come to life with a hand on the far side of one, where it would be torn off.
/// Such a limb passes through everything until it is back on the side of the hips.
/// </summary>
internal static class Snags
{
    private const float StrainedGap = 0.06f, FloorNormalY = 0.5f, LimbReach = 0.15f;

    /// <param name="everyLimb">Otherwise only those are looked at that are snagged already, or whose joint is under strain.</param>
    public static void Free(PuppetRig rig, LayerMask walls, bool everyLimb)
    {
        var hips = rig[BodyPart.Hips].Transform.Position;
        foreach (var muscle in rig.Muscles)
        {
            if (muscle.Parent is null || (!everyLimb && muscle.Collider.Blocks && muscle.JointGap < StrainedGap)) continue;
            var way = muscle.Transform.Position - hips;
            bool isCutOff = Physics.Raycast(hips, way, out var hit, way.Length() + LimbReach, walls) && hit.Normal.Y < FloorNormalY;
            muscle.Collider.Blocks = !isCutOff;
        }
    }
}
