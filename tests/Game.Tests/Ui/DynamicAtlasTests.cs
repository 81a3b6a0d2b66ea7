/*
 * Checks how the dynamic atlas packs textures into pages, counts their users and gives space back.
 * The tests work on an AtlasFixture, whose Place adds a solid texture and returns its page and
 * rectangle, and whose AssertSound checks the state of the atlas after critical steps. Unless told
 * otherwise the pages are 16 x 16. Fixed cases pin down the spacing and page-edge rules, and a
 * seeded random run looks for overlaps between them.
 */
using Spider.Engine.Core;

namespace Spider.Game.Tests.Ui;

public sealed class DynamicAtlasTests
{
    [Fact]
    public void Squares_of_one_size_fill_a_column_before_starting_the_next()
    {
        var fixture = new AtlasFixture();
        var places = Enumerable.Range(0, 6).Select(i => fixture.Place($"t{i}", 4, 4).Rect.Position).ToList();

        // Each 4-pixel square takes 5 with its spacing, giving 0, 5 and 10. A fourth would start
        // at 15 and end at 19, beyond the 16-pixel page, so the next column starts at x = 5.
        Assert.Equal([new(0, 0), new(0, 5), new(0, 10), new(5, 0), new(5, 5), new(5, 10)], places);
        fixture.AssertSound();
    }

    [Fact]
    public void A_shared_name_is_placed_once_and_freed_by_its_last_user()
    {
        var fixture = new AtlasFixture();
        var first = fixture.Place("card", 4, 4);
        var second = fixture.Place("card", 4, 4);
        // A request without a callback adds no user: the count stays at the 2 from the Place
        // calls.
        fixture.Atlas.SetTexture(AtlasFixture.Solid("card", 4, 4), null);

        Assert.Equal(first, second);
        Assert.Equal(2, fixture.Atlas.m_UsingTexture["card"].referenceCount);
        fixture.Atlas.RemoveTexture("card", true);
        Assert.True(fixture.Atlas.m_UsingTexture.ContainsKey("card"));
        fixture.Atlas.RemoveTexture("card", true);
        Assert.False(fixture.Atlas.m_UsingTexture.ContainsKey("card"));
        // The last removal also wipes the pixels, so the whole page is back to zero.
        Assert.All(first.Page!.pixels, p => Assert.Equal(0, p));
    }

    [Fact]
    public void A_full_page_sends_the_next_texture_to_a_new_page()
    {
        var fixture = new AtlasFixture();
        // A texture as large as the page is accepted without spacing and leaves no free area,
        // which forces a second page.
        var whole = fixture.Place("whole", 16, 16);
        var next = fixture.Place("next", 3, 3);

        Assert.Equal(new Rect(0, 0, 16, 16), whole.Rect);
        Assert.Empty(fixture.Atlas.m_PageList[0].freeAreasList);
        Assert.Equal(2, fixture.Atlas.m_PageList.Count);
        Assert.Equal(1, fixture.Atlas.m_UsingTexture["next"].texIndex);
        Assert.Equal(new Rect(0, 0, 3, 3), next.Rect);
        Assert.Equal("DynamicAtlas-16*16-1", next.Page!.name);
    }

    [Fact]
    public void Removing_without_clearing_keeps_the_area_taken()
    {
        var fixture = new AtlasFixture();
        var first = fixture.Place("a", 4, 4);
        // With false the name is forgotten but its area is not returned to the free list, so the
        // same name lands elsewhere and the old pixels stay.
        fixture.Atlas.RemoveTexture("a", false);
        var again = fixture.Place("a", 4, 4);

        Assert.NotEqual(first.Rect, again.Rect);
        Assert.Equal(0xC8, first.Page!.pixels[0]);
    }

    [Fact]
    public void Emptying_the_atlas_starts_again_at_page_zero()
    {
        var fixture = new AtlasFixture();
        fixture.Place("whole", 16, 16);
        fixture.Place("more", 8, 8);
        fixture.Atlas.RemoveAllTexture();
        var after = fixture.Place("fresh", 2, 2);

        Assert.Single(fixture.Atlas.m_PageList);
        Assert.Equal("DynamicAtlas-16*16-0", after.Page!.name);
        Assert.Equal(new Rect(0, 0, 2, 2), after.Rect);
    }

    [Fact]
    public void A_texture_larger_than_a_page_gets_the_empty_answer()
    {
        var fixture = new AtlasFixture();
        // 17 is one more than the page side, so no page could hold it and nothing is recorded.
        var answer = fixture.Place("huge", 17, 4);

        Assert.Null(answer.Page);
        Assert.Equal(default, answer.Rect);
        Assert.Empty(fixture.Atlas.m_UsingTexture);
    }

    [Fact]
    public void A_plain_fit_against_the_page_edge_frees_nothing_outside_the_page()
    {
        var fixture = new AtlasFixture();
        fixture.Place("a", 4, 4);
        // Below "a" and its spacing there are 16 - 5 = 11 rows, exactly this height. Freeing one
        // more row for spacing would reach 17, outside the page.
        fixture.Place("tall", 4, 11);
        fixture.Atlas.RemoveTexture("tall", true);

        fixture.AssertSound();
    }

    [Fact]
    public void A_plain_fit_beside_a_neighbour_frees_none_of_the_neighbour()
    {
        var fixture = new AtlasFixture();
        fixture.Place("a", 4, 4);
        fixture.Place("neighbour", 4, 12);
        fixture.Atlas.RemoveTexture("a", true);
        // The gap left by "a" is 5 x 5 with its spacing, and "snug" fills it with none of its own.
        // Freeing it as 6 x 6 would cut into the neighbour, and "wide" could then be placed over
        // it.
        var snug = fixture.Place("snug", 5, 5);
        fixture.Atlas.RemoveTexture("snug", true);
        fixture.AssertSound();
        fixture.Place("wide", 6, 5);

        Assert.Equal(new Rect(0, 0, 5, 5), snug.Rect);
        fixture.AssertSound();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Long_runs_of_placements_and_removals_never_overlap(int seed)
    {
        var fixture = new AtlasFixture(64);
        var random = new Random(seed);
        var names = new List<string>();
        // About one step in three removes a texture, and one removal in four leaves its area
        // taken. Sizes run from 1 to 20, since the upper bound is exclusive, and step-based names
        // keep each texture to a single user. Checking after each step shows the first one that
        // breaks the layout.
        for (var step = 0; step < 400; step++)
        {
            if (names.Count > 0 && random.Next(3) == 0)
            {
                var name = names[random.Next(names.Count)];
                names.Remove(name);
                fixture.Atlas.RemoveTexture(name, random.Next(4) > 0);
            }
            else
            {
                var name = $"t{step}";
                fixture.Place(name, random.Next(1, 21), random.Next(1, 21));
                names.Add(name);
            }
            fixture.AssertSound();
        }
    }
}
