/*
 * Casts rays at a scaled ball whose box collider is told to fit its model, and checks both whether
 * and how far away it is hit.
 */
namespace BrassAlley.Engine.Tests.Picking;

public class ColliderTests : EngineTest
{
    // A ball of radius 1, scaled by 2 and seen along z from 10 units away.
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1.9f, 0, true)]
    [InlineData(0, -1.9f, true)]
    [InlineData(2.1f, 0, false)]
    [InlineData(1.6f, 1.6f, false)]
    public void A_collider_that_fits_its_model_is_hit_where_the_model_is_and_not_in_the_corners_of_its_box(float x, float y, bool hits)
    {
        var ball = ModelView.Of("ball", "test/ball", () => new Model().Sphere(1, default, Color.White, sides: 48)).Scaled(2);
        ball.Plus(new BoxCollider { FitsModel = true }).SetParent(Runtime.Scene.Root);

        var hit = Colliders.Raycast(new Ray(new Vector3(x, y, -10), Vector3.UnitZ));
        Assert.Equal(hits, hit is not null);
        if (hit is { } found)
        {
            // The near surface is at z = -sqrt(4 - x² - y²): for x = 1.9 that is 10 - 0.62 = 9.38.
            // The point (1.6, 1.6) is inside the box but 2.26 from the axis, so it misses.
            Assert.Equal(10 - MathF.Sqrt(4 - x * x - y * y), found.Distance, 0.05f);
        }
    }
}
