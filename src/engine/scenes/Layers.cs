namespace Varkestrel.Engine;

/// <summary>The project's layers, by name.</summary>
public static class Layers
{
    /// <summary>The layer's number, or -1 when the project has no such layer.</summary>
    public static int NumberOf(string name)
    {
        var names = Application.Project.Layers;
        for (int number = 0; number < names.Count; number++)
        {
            if (names[number] == name) return number;
        }

        return -1;
    }
}

/// <summary>A set of layers, one bit each. The default is empty.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Everything => new(~0);

    public bool IsEmpty => Bits == 0;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
