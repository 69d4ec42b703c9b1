/*
 * Gathers copies of meshes into batches and draws each batch with one instanced call per piece.
 * Add puts a copy's placement and colour into the instance buffer, which several passes can share,
 * while the batch keeps only its range there. The buffer must therefore be cleared along with the
 * batches, and uploaded after the last Add and before Draw.
 */
using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>One look for meshes, as a program for rigid ones and a program for skinned ones.</summary>
internal sealed class MeshShader(string fragment, params string[] defines) : IDisposable
{
    public ShaderProgram Rigid { get; } = new("mesh.vert", fragment, defines);

    public ShaderProgram Skinned { get; } =
        new("mesh.vert", fragment, [.. defines, "SKINNED", $"MAX_BONES {SkinnedMeshRenderer.MaxBones}"]);

    public void Dispose()
    {
        Rigid.Dispose();
        Skinned.Dispose();
    }
}

/// <summary>The meshes of one pass over a picture. Copies of a mesh that are added in a row become one draw call.</summary>
/// <param name="insideOut">Draws the far side of each mesh in place of the near one.</param>
internal sealed class MeshPass(InstanceBuffer instances, bool insideOut = false)
{
    private record struct Batch(GpuMesh.Piece[] Pieces, Matrix4x4[]? Skin, bool IsMirrored, int First, int Count);

    private const int CullAnticlockwise = 0, CullClockwise = 1;

    private readonly List<Batch> _batches = [];

    public void Clear() => _batches.Clear();

    public void Add(GpuMesh.Piece[] pieces, in MeshInstance copy, Engine.Color color)
    {
        if (pieces is [] or [{ IndexCount: 0 }]) return;
        var batch = new Batch(pieces, copy.Skin, copy.Placement.GetDeterminant() < 0, instances.Count, 1);
        instances.Add(copy.Placement, color);
        // Arrays compare by reference, so a batch grows only for the same pieces, skin and
        // handedness, and only if its instances adjoin: after First 4 and Count 3, the copy must
        // land at 7.
        if (_batches is [.., var last] && batch == last with { First = last.First + last.Count, Count = 1 })
        {
            _batches[^1] = last with { Count = last.Count + 1 };
        }
        else
        {
            _batches.Add(batch);
        }
    }

    public unsafe void Draw(MeshShader shader, in Frustum frustum, ref DrawStats stats)
    {
        shader.Rigid.Set("worldToClip", frustum.WorldToClip);
        shader.Skinned.Set("worldToClip", frustum.WorldToClip);
        foreach (var batch in _batches)
        {
            if (batch.Skin is null) shader.Rigid.Use();
            else SetBones(shader.Skinned, batch.Skin);
            // A mirroring placement flips the winding and insideOut flips the choice, so both
            // together cancel out.
            Rlgl.SetCullFace(insideOut == batch.IsMirrored ? CullAnticlockwise : CullClockwise);
            foreach (var piece in batch.Pieces)
            {
                Rlgl.EnableVertexArray(piece.VertexArray);
                // This writes to the vertex array enabled above, and starts at the batch's own
                // instances because each draw counts from zero.
                instances.Bind(batch.First);
                Rlgl.DrawVertexArrayElementsInstanced(piece.FirstIndex, piece.IndexCount, null, batch.Count);
                stats = stats.WithCall(piece.IndexCount / 3 * batch.Count);
            }
        }

        Rlgl.DisableVertexArray();
        Rlgl.SetCullFace(CullClockwise);
    }

    private static void SetBones(ShaderProgram program, Matrix4x4[] skin)
    {
        // Stack memory is released only on return, so this stays out of the loop in Draw.
        Span<GpuPlacement> bones = stackalloc GpuPlacement[skin.Length];
        for (int i = 0; i < skin.Length; i++) bones[i] = GpuPlacement.From(skin[i]);
        program.Set<GpuPlacement>("bones", bones);
    }
}
