namespace Varkestrel.Engine;

/// <summary>Lines up the active children of its object in rows, each at its own size.</summary>
public sealed class UiLayout : Component
{
    /// <summary>How many children share a row: 1 makes a column.</summary>
    public int Columns
    {
        get;
        set => UiRect.Edit(ref field, value);
    } = int.MaxValue;

    public Vector2 Spacing
    {
        get;
        set => UiRect.Edit(ref field, value);
    }

    /// <summary>Where the rows gather, from (0, 0) at the top left to (1, 1).</summary>
    public Vector2 Alignment
    {
        get;
        set => UiRect.Edit(ref field, value);
    } = new(0.5f);

    /// <summary>The top left corner of a child's place.</summary>
    internal Vector2 CornerOf(UiRect child, Vector2 area)
    {
        var corner = Vector2.Zero;
        float top = 0;
        for (int next = 0; next < Transform.Children.Count;)
        {
            var row = MeasureRow(ref next, child, out float? childLeft);
            if (childLeft is { } left) corner = new Vector2(left + (area.X - row.X) * Alignment.X, top + (row.Y - child.Size.Y) / 2);
            if (row != Vector2.Zero) top += row.Y + Spacing.Y;
        }

        return corner + new Vector2(0, (area.Y - (top - Spacing.Y)) * Alignment.Y);
    }

    private Vector2 MeasureRow(ref int next, UiRect wanted, out float? wantedLeft)
    {
        wantedLeft = null;
        var row = Vector2.Zero;
        for (int count = 0; count < Columns && next < Transform.Children.Count; next++)
        {
            var child = Transform.Children[next].SceneObject;
            if (!child.ActiveSelf || child.Get<UiRect>() is not { } rect) continue;
            if (count++ > 0) row.X += Spacing.X;
            if (rect == wanted) wantedLeft = row.X;
            row = new Vector2(row.X + rect.Size.X, MathF.Max(row.Y, rect.Size.Y));
        }

        return row;
    }
}
