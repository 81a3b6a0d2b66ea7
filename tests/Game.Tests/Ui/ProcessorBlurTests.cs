/*
 * Runs the two blurs on one pixel high textures and compares the red channel, which makes the
 * expected values easy to work out by hand. Row builds the input and Reds reads the result back.
 */
namespace Spider.Game.Tests.Ui;

public sealed class ProcessorBlurTests
{
    /// <summary>
    /// Each pixel takes four bytes with an alpha of 128, so a blur that makes pixels opaque visibly
    /// changes it.
    /// </summary>
    private static ReadableTexture Row(params byte[] reds) =>
        new("row", reds.Length, 1, reds.SelectMany(r => new byte[] { r, 0, 0, 128 }).ToArray());

    private static byte[] Reds(ReadableTexture t) => [.. Enumerable.Range(0, t.width * t.height).Select(i => t.pixels[i * 4])];

    [Fact]
    public void The_fast_blur_of_radius_one_keeps_the_colours_and_makes_every_pixel_opaque()
    {
        var blur = new Node("Blur").AddComponent(new FastBlur());
        var result = blur.FastBlurTexture(Row(10, 200, 30, 90), 1, 1);

        Assert.Equal([10, 200, 30, 90], Reds(result));
        Assert.All(Enumerable.Range(0, 4), i => Assert.Equal(255, result.pixels[i * 4 + 3]));
    }

    [Fact]
    public void The_linear_blur_of_radius_one_averages_each_pixel_with_its_neighbours_counting_the_edge_twice()
    {
        var blur = new Node("Blur").AddComponent(new LinearBlur());
        var result = blur.Blur(Row(30, 60, 90), 1, 1);

        // At the ends the edge pixel stands in for its missing neighbour: (30+30+60)/3 = 40,
        // (30+60+90)/3 = 60 and (60+90+90)/3 = 80.
        Assert.Equal([40, 60, 80], Reds(result));
    }

    [Fact]
    public void A_wider_fast_blur_spreads_a_bright_pixel_to_its_neighbours()
    {
        var blur = new Node("Blur").AddComponent(new FastBlur());
        var result = Reds(blur.BlurImage(Row(0, 0, 240, 0, 0), 2, true));

        // Only the middle pixel starts bright, so red on either side can only have come from it,
        // and it must lose some itself.
        Assert.True(result[1] > 0 && result[3] > 0, string.Join(",", result));
        Assert.True(result[2] < 240);
    }
}
