namespace Varkestrel.Engine;

/// <summary>A colour that whatever is drawn with it shares.</summary>
public sealed class Material : EngineObject
{
    public Color MainColor { get; set; } = Color.White;
}
