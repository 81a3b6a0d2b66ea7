namespace Spider.Game.Ui;

/// <summary>The free-rectangle packing: choosing an area, and splitting the free areas a placement cuts.</summary>
public sealed partial class DynamicAtlas
{
    /// <summary>
    /// Puts a w × h texture in the bottom-left corner of the first page's best free area, on a new
    /// page when none fits. <paramref name="reserved"/> is the texture with its padding, cut to that area.
    /// </summary>
    private IntegerRectangle InsertArea(int width, int height, out int pageIndex, out Rect reserved)
    {
        DynamicAtlasPage? page = null;
        var areaIndex = -1;
        foreach (var candidate in m_PageList)
        {
            areaIndex = candidate.GetFreeAreaIndex(width, height, m_Padding);
            if (areaIndex < 0) continue;
            page = candidate;
            break;
        }
        if (page == null)
        {
            page = CreateNewPage();
            areaIndex = 0;
        }
        var area = page.freeAreasList[areaIndex];
        var placed = m_Mgr.AllocateIntegerRectangle(area.x, area.y, width, height);
        reserved = Intersect(area, placed.x, placed.y, width + m_Padding, height + m_Padding);
        GenerateNewFreeAreas(placed, page);
        pageIndex = page.index;
        return placed;
    }

    private void GenerateNewFreeAreas(IntegerRectangle target, DynamicAtlasPage page)
    {
        var p = m_Padding;
        var divider = m_Mgr.AllocateIntegerRectangle(target.x, target.y, target.width + p, target.height + p);
        var areas = page.freeAreasList;
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            var area = areas[i];
            if (!(target.x < area.right && area.x <= target.right + p && target.y < area.top && area.y <= target.top + p)) continue;
            areas[i] = areas[^1];
            areas.RemoveAt(areas.Count - 1);
            GenerateDividedAreas(divider, area, m_WaitAddNewAreaList);
            m_Mgr.ReleaseIntegerRectangle(area);
        }
        m_Mgr.ReleaseIntegerRectangle(divider);
        FilterSelfSubAreas(m_WaitAddNewAreaList);
        while (m_WaitAddNewAreaList.Count > 0)
        {
            page.AddFreeArea(m_WaitAddNewAreaList[^1]);
            m_WaitAddNewAreaList.RemoveAt(m_WaitAddNewAreaList.Count - 1);
        }
    }

    /// <summary>The parts of <paramref name="area"/> right of, left of, above and below the divider.</summary>
    private void GenerateDividedAreas(IntegerRectangle divider, IntegerRectangle area, List<IntegerRectangle> results)
    {
        AddIfNotEmpty(results, divider.right, area.y, area.right - divider.right, area.height);
        AddIfNotEmpty(results, area.x, area.y, divider.x - area.x, area.height);
        AddIfNotEmpty(results, area.x, divider.top, area.width, area.top - divider.top);
        AddIfNotEmpty(results, area.x, area.y, area.width, divider.y - area.y);
    }

    private void AddIfNotEmpty(List<IntegerRectangle> results, int x, int y, int width, int height)
    {
        if (width >= 1 && height >= 1) results.Add(m_Mgr.AllocateIntegerRectangle(x, y, width, height));
    }

    /// <summary>Drops every new piece that another new piece contains; of two equal pieces the one visited first goes.</summary>
    private void FilterSelfSubAreas(List<IntegerRectangle> areas)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            var piece = areas[i];
            for (var j = areas.Count - 1; j >= 0; j--)
            {
                if (j == i || !areas[j].Contains(piece)) continue;
                m_Mgr.ReleaseIntegerRectangle(piece);
                areas[i] = areas[^1];
                areas.RemoveAt(areas.Count - 1);
                break;
            }
        }
    }

    private static Rect Intersect(IntegerRectangle area, int x, int y, int width, int height)
    {
        var right = Math.Min(area.right, x + width);
        var top = Math.Min(area.top, y + height);
        return new Rect(x, y, right - x, top - y);
    }
}
