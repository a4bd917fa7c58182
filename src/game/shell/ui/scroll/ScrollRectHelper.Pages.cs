using Kelmor.Game;

// The pages are counted anew whenever they are needed, so items may come and go at any time.
public sealed partial class ScrollRectHelper
{
    private ReadOnlySpan<Transform> Items => this.Needs(scrollRect.Content).Transform.Children;

    private int PageCount
    {
        get
        {
            int count = 0;
            foreach (var item in Items)
                count += item.SceneObject.Active ? 1 : 0;
            return count;
        }
    }

    /// <summary>Counts the active items, and adds the height of each to the list and to the total.</summary>
    public int GetActiveChildCount(List<float> heights, ref float total)
    {
        foreach (var item in Items)
        {
            var area = item.SceneObject.Active ? item.Get<AnchoredRect>() : null;
            if (area == null)
                continue;

            heights.Add(area.Size.Y);
            total += area.Size.Y;
        }

        return PageCount;
    }

    /// <summary>The first page is at the top, or at the left.</summary>
    private float PositionOf(int page, int pages)
    {
        float share = (float)page / Math.Max(pages - 1, 1);
        return scrollRect.Vertical ? 1 - share : share;
    }

    /// <summary>Of two equally near pages the earlier one; -1 when there is none.</summary>
    private (int Index, float Position) NearestPage()
    {
        var (pages, here) = (PageCount, normalizedPosition);
        var nearest = (Index: -1, Position: 0f);
        for (int page = 0; page < pages; page++)
        {
            float position = PositionOf(page, pages);
            if (page == 0 || Math.Abs(position - here) < Math.Abs(nearest.Position - here))
                nearest = (page, position);
        }

        return nearest;
    }
}
