namespace Blorvane.Platform.Ui;

/// <summary>Sets the active children out in centred rows of equal cells, and makes its node as large as they need.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : Component, ILayout
{
    public Vector2 Spacing { get; set; }

    void ILayout.Arrange()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            if (Layout.Takes(Node.Children[i])) count++;

        var pitch = cell + Spacing;
        Node.Size = Vector2.Max(Vector2.Zero, new Vector2(columns, (count + columns - 1) / columns) * pitch - Spacing);
        for (int i = 0, placed = 0; i < Node.Children.Count; i++)
        {
            if (!Layout.Takes(Node.Children[i])) continue;
            var (row, column) = Math.DivRem(placed++, columns);
            float indent = Math.Max(0, (row + 1) * columns - count) / 2f;
            Layout.Place(Node.Children[i], new Vector2((column + indent) * pitch.X + cell.X / 2, -row * pitch.Y - cell.Y / 2));
        }
    }
}
