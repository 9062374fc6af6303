/*
 * Checks that a picture is fitted centred into a window of another shape and that a mouse point
 * maps back through it.
 */
using BrassAlley.Desktop.Windowing;

namespace BrassAlley.Desktop.Tests;

public class ViewportTests
{
    [Theory]
    [InlineData(2000, 960, 730, 0)]
    [InlineData(540, 2000, 0, 520)]
    public void A_window_of_another_shape_is_letterboxed_and_the_mouse_still_hits(int width, int height, int left, int top)
    {
        var viewport = Viewport.Fit(width, height);
        Assert.Equal(new Viewport(left, top, 540, 960), viewport);
        // The y axis flips: (960 - 240) * 2 = 1440.
        Assert.Equal(new Vector2(540, 1440), viewport.ToScreen(new Vector2(left + 270, top + 240)));
    }
}
