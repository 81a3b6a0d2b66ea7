/*
 * Scrolls the recycling list and keeps its live rows around the view. SetContentPosByItemTimes
 * turns a row index into a content offset, which SetContentPos applies at once or hands to
 * StartMovingToPos, leaving Update to move the content frame by frame. After Listen has
 * subscribed, the scroll view's ValueChanged drives ScrollListen, which compares the view's lower
 * edge with lastY to choose the end to recycle from. Entry i of listItem stands for data index
 * indexBase + i, so the two must change together.
 */
namespace Spider.Game.Ui;

// Scrolling to a row, the animated scroll, and moving rows from end to end as the content moves.
public sealed partial class InfiniteScroll_Vertical
{
    private bool listening;
    private bool moving;
    private double move_start_time;
    private Vector2 content_start_pos;
    private Vector2 content_end_pos;

    public float rise_time { get; private set; } = 0.12f;

    public float lastY { get; private set; }

    public float thisY { get; private set; }

    public void SetRiseTime(float riseTime) => rise_time = riseTime;

    public void StopMovement() => scrollRect?.StopMovement();

    /// <summary>Scrolls so that row <paramref name="itemTimesFromTop"/> is at the top; returns the distance moved.</summary>
    public float SetContentPosByItemTimes(int itemTimesFromTop, bool withAnim, float riseTime = 0)
    {
        var before = content?.AnchoredPosition.Y ?? 0;
        var target = Math.Max(itemTimesFromTop, 0) * (layerHeight + padding);
        SetContentPos(target, withAnim, riseTime);
        // Gives the next ScrollListen its starting point; with animation the content has not moved
        // yet, so this is still the old position.
        lastY = ViewBottom();
        return target - before;
    }

    public void SetContentPos(float pos_y, bool animation, float riseTime = 0)
    {
        StopMovement();
        if (content == null) return;
        if (animation) StartMovingToPos(pos_y, riseTime);
        else content.AnchoredPosition = new Vector2(0, pos_y);
    }

    protected override void Update()
    {
        if (!moving || content == null) return;
        var elapsed = Math.Min(EngineTime.UnscaledTime - move_start_time, rise_time);
        var t = Math.Clamp((float)(elapsed / rise_time), 0, 1);
        content.AnchoredPosition = content_start_pos + (content_end_pos - content_start_pos) * t;
        // The animation counts as finished within 5 units of the target.
        if (MathF.Abs(content.AnchoredPosition.Y - content_end_pos.Y) >= 5) return;
        moving = false;
        if (scrollRect != null) scrollRect.MovementType = MovementType.Elastic;
    }

    /// <summary>Moves the live rows that have left the view to the other end; runs on every move of the content.</summary>
    public void ScrollListen(Vector2 _)
    {
        if (listItem.Count == 0) return;
        thisY = ViewBottom();
        // A falling lower edge means the view is heading for later rows, so rows are taken from
        // the front.
        if (thisY < lastY)
        {
            while (indexBase < allItemCount - realItemCount && FirstRowAboveView()) MoveFirstToEnd();
        }
        else
        {
            while (indexBase > 0 && LastRowBelowView()) MoveLastToFront();
        }
        lastY = thisY;
    }

    private void StartMovingToPos(float pos_y, float riseTime)
    {
        if (MathF.Abs(content!.AnchoredPosition.Y - pos_y) <= 0.5f) return;
        content_start_pos = content.AnchoredPosition;
        content_end_pos = new Vector2(0, pos_y);
        // Without a usable duration the speed is 15000 units a second, so 3000 units take 0.2 s.
        // The distance check above keeps this time above zero for Update's division.
        rise_time = riseTime < 0.01f ? Vector2.Distance(content_start_pos, content_end_pos) / 15000 : riseTime;
        move_start_time = EngineTime.UnscaledTime;
        moving = true;
        if (scrollRect != null) scrollRect.MovementType = MovementType.Elastic;
    }

    /// <summary>The content-space y of the view's lower edge (0 at the content's top, negative below).</summary>
    private float ViewBottom()
    {
        if (content == null) return 0;
        var visible = (scrollTransform ?? viewport ?? Transform).Size.Y;
        // With pivot and anchor both at 1, a view 1920 high and content scrolled by 500, this
        // gives -(500 + 1920) = -2420.
        return -(content.AnchoredPosition.Y + (1 - content.Pivot.Y + content.AnchorMin.Y) * visible);
    }

    private bool FirstRowAboveView()
    {
        var rect = listItem[0].RectTransform;
        // True when the row's lower edge is more than one row height plus padding above the view's
        // top, which leaves a spare row there.
        return rect.AnchoredPosition.Y - rect.Pivot.Y * layerHeight - thisY > layerHeight + viewHeight + padding;
    }

    private bool LastRowBelowView()
    {
        var rect = listItem[^1].RectTransform;
        return rect.AnchoredPosition.Y - (1 - rect.Pivot.Y) * layerHeight - thisY < -layerHeight;
    }

    private void MoveFirstToEnd()
    {
        var row = listItem[0];
        // Runs while the row still holds its old index, before UpdateItem overwrites it.
        row.LightDispose();
        listItem.RemoveAt(0);
        listItem.Add(row);
        indexBase++;
        // With 12 live rows and indexBase just raised from 0 to 1, the moved row shows index 12.
        var index = indexBase + realItemCount - 1;
        Place(row, index);
        row.UpdateItem(index);
        row.Node.SetActive(true);
    }

    private void MoveLastToFront()
    {
        var row = listItem[^1];
        row.LightDispose();
        listItem.RemoveAt(listItem.Count - 1);
        listItem.Insert(0, row);
        indexBase--;
        Place(row, indexBase);
        row.UpdateItem(indexBase);
        row.Node.SetActive(true);
    }

    /// <summary>Follows the scroll view's moves, once however often the list is set up.</summary>
    private void Listen()
    {
        // A second subscription would run ScrollListen twice for each move.
        if (scrollRect == null || listening) return;
        scrollRect.ValueChanged += ScrollListen;
        listening = true;
    }
}
