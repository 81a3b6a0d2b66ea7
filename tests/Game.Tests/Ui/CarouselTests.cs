/*
 * Checks a carousel that pages a ring of objects through three slots. Init puts the start index in
 * the middle slot, a button click moves the ring by one, and the frames that follow let the move
 * finish before the order and the reported middle are read.
 */
namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class CarouselTests : IDisposable
{
    private readonly GameScope scope = new();
    private readonly ObjectInfiniteScroll carousel = new Node("Carousel").AddComponent(new ObjectInfiniteScroll());
    private readonly List<int> shown = [];

    public CarouselTests()
    {
        for (var i = 0; i < 3; i++) carousel.items.Add(carousel.Node.CreateChild("Slot" + i).AddComponent(new ObjectInfiniteScrollItem()));
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Sorted anew at each enumeration, so it follows the slots' current positions.
    /// </summary>
    private IEnumerable<int> SlotsLeftToRight => carousel.items.OrderBy(s => s.Transform.LocalPosition.X).Select(s => s.objectIndex);

    [Fact]
    public void Next_pages_round_the_objects_and_reports_the_new_middle()
    {
        // With 5 objects and start 0, the left slot wraps round to 4. The starting middle is not
        // reported, since shown later holds a single entry.
        carousel.Init(5, 0, i => i, shown.Add);
        Assert.Equal([4, 0, 1], SlotsLeftToRight);

        carousel.OnNextBtnClick();
        scope.Frames(30);

        Assert.Equal([0, 1, 2], SlotsLeftToRight);
        Assert.Equal([1], shown);
    }

    [Fact]
    public void Previous_pages_the_other_way()
    {
        carousel.Init(5, 0, i => i, shown.Add);
        carousel.OnPrevBtnClick();
        scope.Frames(30);

        Assert.Equal([3, 4, 0], SlotsLeftToRight);
        Assert.Equal([4], shown);
    }

    [Fact]
    public void A_slot_that_failed_to_load_tries_again_on_a_tap()
    {
        var fail = true;
        // The loader reads fail when it is called, so clearing the flag lets the tap's second
        // attempt succeed.
        carousel.Init(3, 0, i => fail ? null : i, null);
        var middle = carousel.items[1];
        Assert.Equal(ScrollItemLoadState.Failed, middle.state);

        fail = false;
        middle.OnTap();
        Assert.Equal(ScrollItemLoadState.Done, middle.state);
    }
}
