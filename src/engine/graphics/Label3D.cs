namespace Varkestrel.Engine;

/// <summary>An outlined text centred on a place in the world. It always faces the camera, and nothing in the world hides it.</summary>
public sealed class Label3D : Visual
{
    public string Text { get; set; } = "";

    /// <summary>Its alpha fades the outline too.</summary>
    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Hex(0x2B2057);

    /// <summary>The height of a line in metres, before the object's scale.</summary>
    public float Size { get; set; } = 0.6f;

    protected internal override void Draw(DrawList list) => list.Labels.Add(this);
}
