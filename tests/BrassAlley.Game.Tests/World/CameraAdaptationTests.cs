namespace BrassAlley.Game.Tests.World;

public sealed class CameraAdaptationTests
{
    // A perspective camera with a right angle of view sees fixAsp to each side at a distance of 1.
    [Theory]
    [InlineData(0, 2340, 10.125f)]
    [InlineData(90, 2340, 1.32f)]
    [InlineData(90, 720, 1.32f)]
    public void A_camera_sees_the_same_width_undistorted_in_a_picture_of_any_shape(float fieldOfView, int height, float width)
    {
        using var game = TestGame.Start(Stage.Venue);
        var camera = WorldController.Instance!.m_Camera;
        camera.Target = new RenderTexture("picture", new Vector2(Screen.Width, height));
        camera.FieldOfView = fieldOfView;

        game.Frame();

        Assert.Equal(width, 2 / camera.Projection.M11, 0.001f);
        Assert.Equal(width * height / Screen.Width, 2 / camera.Projection.M22, 0.001f);
    }
}
