/*
 * Measures the children that take room, sizes itself to fit them, then places them row by row.
 */
namespace Cindermarch.Engine.Ui;

/// <summary>Sets its active children in rows of equal cells, each as large as the largest child.</summary>
public class Grid(int columns, float spacing) : Node
{
    private protected override void PlaceChildren()
    {
        var gap = new Vec2(spacing);
        var cell = Vec2.Zero;
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (!Children[i].TakesRoom)
                continue;
            cell = Vec2.Max(cell, Children[i].Size);
            count++;
        }
        // The row count rounds up: 7 children in 3 columns make 3 rows.
        var cells = new Vec2(Math.Min(count, columns), (count + columns - 1) / columns);
        Size = Vec2.Max(cells * (cell + gap) - gap, Vec2.Zero);

        for (int i = 0, place = 0; i < Children.Count; i++)
        {
            if (!Children[i].TakesRoom)
                continue;
            // Offsets run from the grid's middle: two 10-wide cells with spacing 2 land at -6 and
            // 6.
            Children[i].LayoutOffset = new Vec2(place % columns, place / columns) * (cell + gap) + (cell - Size) / 2;
            place++;
        }
    }
}
