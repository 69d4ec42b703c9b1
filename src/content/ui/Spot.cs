namespace Varkestrel.Content;

/// <summary>Where an element goes: its middle as an offset (y down) from a point of its parent, and its size.</summary>
internal readonly record struct Spot(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    /// <summary>In the middle, or wherever a row or column puts it.</summary>
    public static Spot Sized(float width, float height) => Centre(0, 0, width, height);

    public static Spot Centre(float x, float y, float width, float height) => At(new(.5f, .5f), x, y, width, height);

    public static Spot Top(float x, float y, float width, float height) => At(new(.5f, 0), x, y, width, height);

    public static Spot Bottom(float x, float y, float width, float height) => At(new(.5f, 1), x, y, width, height);

    public static Spot Left(float x, float y, float width, float height) => At(new(0, .5f), x, y, width, height);

    public static Spot Right(float x, float y, float width, float height) => At(new(1, .5f), x, y, width, height);

    /// <param name="anchor">From (0, 0) at the parent's top left to (1, 1).</param>
    public static Spot At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, new(x, y), new(width, height));

    public static Spot Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    public static Spot Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, top - bottom) / 2, -new Vector2(left + right, top + bottom));

    public UiRect ToRect() => new() { AnchorMin = AnchorMin, AnchorMax = AnchorMax, AnchoredPosition = Offset, Size = Size };
}
