using System.Runtime.InteropServices;
using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>A placement as the shaders take it: each row gives one world coordinate.</summary>
internal readonly record struct GpuPlacement(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static GpuPlacement From(in Matrix4x4 placement)
    {
        var rows = Matrix4x4.Transpose(placement);
        return new GpuPlacement(rows.X, rows.Y, rows.Z);
    }
}

/// <summary>The placement and colour of every copy in every pass of a picture, sent to the graphics card in one go.</summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    private readonly record struct Instance(GpuPlacement Placement, Engine.Color Color);

    private const uint FirstAttribute = 5, Attributes = 4;

    private readonly List<Instance> _instances = [];
    private uint _buffer;
    private int _capacity;

    public int Count => _instances.Count;

    public void Clear() => _instances.Clear();

    public void Add(in Matrix4x4 placement, Engine.Color color) => _instances.Add(new Instance(GpuPlacement.From(placement), color));

    public void Upload()
    {
        if (Count == 0) return;
        if (_capacity < Count)
        {
            Dispose();
            _capacity = _instances.Capacity;
            _buffer = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(Instance), true);
        }

        var instances = CollectionsMarshal.AsSpan(_instances);
        fixed (Instance* first = instances) Rlgl.UpdateVertexBuffer(_buffer, first, Count * sizeof(Instance), 0);
    }

    /// <summary>Feeds the current vertex array from one instance on.</summary>
    public void Bind(int first)
    {
        Rlgl.EnableVertexBuffer(_buffer);
        for (uint i = 0; i < Attributes; i++)
        {
            int offset = first * sizeof(Instance) + (int)i * sizeof(Vector4);
            Rlgl.SetVertexAttribute(FirstAttribute + i, 4, Gl.Float, false, sizeof(Instance), offset);
            Rlgl.SetVertexAttributeDivisor(FirstAttribute + i, 1);
            Rlgl.EnableVertexAttribute(FirstAttribute + i);
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(_buffer);
}
