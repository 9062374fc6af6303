/*
 * Checks the limits of a progress bar, the hit test of an image made of several areas, and the
 * lifetime of a timed container, all on nodes built by hand in a bare runtime.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class WidgetTests : BareRuntimeTests
{
    /// <summary>
    /// A value of 12 is cut to the maximum of 10, and a maximum of 0 has to give a fill of 0, not
    /// the outcome of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(-3, 10, 0, 0)]
    [InlineData(4, 10, 4, 0.4f)]
    [InlineData(12, 10, 10, 1)]
    [InlineData(1, 0, 0, 0)]
    public void A_progress_bar_stays_within_its_range(float value, float max, float kept, float fill)
    {
        var image = new Node("Bar").Add<CustomImage>();
        var bar = new Node("Slider").With(image).Add(new SliderSelf { maxValue = max });

        bar.value = value;

        Assert.Equal((kept, fill), (bar.value, image.Fill));
    }

    [Theory]
    [InlineData(-40, true)]
    [InlineData(0, false)]
    [InlineData(40, true)]
    [InlineData(90, false)]
    public void An_area_image_is_hit_inside_its_combined_areas_but_not_in_a_subtracted_one(float x, bool isHit)
    {
        var image = Node.Spawn("Image").Sized(200, 200).Add<UiRaycastAreaImage>();
        (int, int, UiRaycastSubAreaType)[] areas = [(-20, 80, default), (20, 80, default), (0, 20, UiRaycastSubAreaType.subtract)];
        // The two added areas span -60 to 20 and -20 to 60, and the subtracted one -10 to 10. So 0
        // misses although both added areas cover it, and 90 misses although the image itself
        // reaches 100.
        foreach (var (centre, width, type) in areas)
        {
            var area = Node.Spawn("Area", image).Sized(width, 50).Pinned(Anchor.Center, centre);
            image.SubArea2DList.Add(area.Add(new UiRaycastSubArea { Type = type }));
        }

        Assert.Equal(isHit, image.Contains(new Vector2(x, 0)));
    }

    [Fact]
    public void A_timed_container_waits_for_its_frames_and_for_its_children()
    {
        // The time of 3 is a count of frames: after two both containers live, and the third ends
        // only the one without a child.
        var empty = Node.Spawn("Empty").Add(new CheckTime { time = 3 });
        var full = Node.Spawn("Full").Add(new CheckTime { time = 3 });
        var child = Node.Spawn("Child", full);

        Run(2 * FrameSeconds);
        Assert.False(empty.IsDestroyed);
        Run();
        Assert.Equal((true, false), (empty.IsDestroyed, full.IsDestroyed));

        child.Destroy();
        Run(2 * FrameSeconds);
        Assert.True(full.IsDestroyed);
    }
}
