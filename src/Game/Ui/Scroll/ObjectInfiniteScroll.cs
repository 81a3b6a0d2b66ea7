/*
 * Cycles a small ring of slots over a ring of objects, so paging moves and reloads slots instead
 * of creating new ones. Init must run first: it sets the object count that the index arithmetic
 * divides by, hands each slot the loader, and fills the current object and its neighbours. Both
 * button handlers then go through Page, which moves currItemIndex (the slot in the middle) and
 * currObjectIndex (the object it shows) one step together.
 */
namespace Spider.Game.Ui;

/// <summary>
/// A carousel that pages through N objects with previous and next buttons, keeping three slots
/// (left, middle, right) and loading each slot's object when it comes into place.
/// </summary>
public class ObjectInfiniteScroll : Component
{
    public const float SlideTime = 0.26f;

    private int objectCount;
    private Action<int>? onObjectShow;
    /// <summary>
    /// One flag per running slide; Page clears both, and whichever slide finishes second finds both
    /// set and enables the buttons.
    /// </summary>
    private bool anim1;
    private bool anim2;

    public BaseButtonController? prevBtn { get; set; }

    public BaseButtonController? nextBtn { get; set; }

    public RectTransform? itemContainer { get; set; }

    public List<ObjectInfiniteScrollItem> items { get; } = [];

    public float itemWidth { get; set; } = 580;

    public float itemHeight { get; set; } = 350;

    public float itemSpace { get; set; } = 20;

    public int currItemIndex { get; private set; } = 1;

    public int currObjectIndex { get; private set; }

    public void Init(int objectCount, int currObjectIndex, Func<int, object?>? loadObjectByIndex, Action<int>? onObjectShow)
    {
        if (objectCount <= 0) GameLog.Error("objectCount value is invalid");
        (this.objectCount, this.currObjectIndex, this.onObjectShow) = (objectCount, currObjectIndex, onObjectShow);
        currItemIndex = 1;
        prevBtn?.Init(OnPrevBtnClick);
        nextBtn?.Init(OnNextBtnClick);
        itemContainer?.SetSizeWithCurrentAnchors(Axis.Horizontal, itemWidth);
        itemContainer?.SetSizeWithCurrentAnchors(Axis.Vertical, itemHeight);
        for (var j = 0; j < items.Count; j++)
        {
            // With the default sizes the slots sit 580 + 20 = 600 apart, at -600, 0 and 600, so
            // slot 1 starts in the middle.
            items[j].Transform.LocalPosition = new Vector2((itemWidth + itemSpace) * (j - 1), 0);
            items[j].SetLoadObjectAction(loadObjectByIndex);
        }
        if (items.Count < 3) return;
        items[0].LoadObject(PrevObject(currObjectIndex));
        items[1].LoadObject(currObjectIndex);
        items[2].LoadObject(NextObject(currObjectIndex));
    }

    public int GetCurrItemIndex() => currItemIndex;

    /// <summary>
    /// Adding objectCount before the remainder keeps the result from going negative: with 5
    /// objects, index 0 gives (0 + 5 - 1) % 5 = 4.
    /// </summary>
    public int PrevObject(int index) => (index + objectCount - 1) % objectCount;

    public int NextObject(int index) => (index + 1) % objectCount;

    public int PrevItem(int index) => (index + items.Count - 1) % items.Count;

    public int NextItem(int index) => (index + 1) % items.Count;

    public void OnNextBtnClick() => Page(+1, nextBtn);

    public void OnPrevBtnClick() => Page(-1, prevBtn);

    /// <summary>Slides the middle slot out and the slot on the <paramref name="step"/> side in, and loads the slot that wrapped round.</summary>
    private void Page(int step, BaseButtonController? pressed)
    {
        pressed?.SetButtonState(false);
        anim1 = anim2 = false;
        var d = itemWidth + itemSpace;
        var c = currItemIndex;
        var incoming = step > 0 ? NextItem(c) : PrevItem(c);
        // The slot on the far side is reused: going next from slot 1, slot 2 comes in and slot 0
        // jumps to x = 600 as the new right neighbour.
        var wrapped = step > 0 ? PrevItem(c) : NextItem(c);
        Slide(items[c], -step * d, () => anim1 = true);
        Slide(items[incoming], 0, () => anim2 = true);
        items[wrapped].Transform.LocalPosition = new Vector2(step * d, 0);
        // This moves on before the callback and the load below, since both work from the new
        // middle object.
        currObjectIndex = step > 0 ? NextObject(currObjectIndex) : PrevObject(currObjectIndex);
        onObjectShow?.Invoke(currObjectIndex);
        items[incoming].OnShow();
        items[wrapped].LoadObject(step > 0 ? NextObject(currObjectIndex) : PrevObject(currObjectIndex));
        currItemIndex = incoming;
    }

    private void Slide(ObjectInfiniteScrollItem slot, float x, Action mark)
    {
        // The target is given in Position terms, so the local distance still to travel is added to
        // the current Position.
        TweenShortcuts.DoAnchorXMove(slot.Transform, slot.Transform.Position.X + x - slot.Transform.LocalPosition.X, SlideTime).onComplete = () =>
        {
            mark();
            if (!anim1 || !anim2) return;
            prevBtn?.SetButtonState(true);
            nextBtn?.SetButtonState(true);
        };
    }
}
