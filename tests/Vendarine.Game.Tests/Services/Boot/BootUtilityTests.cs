/*
 * Starts whole headless games and checks what boot leaves behind: the frame settings, the FPS
 * counter and a camera fitted to the window's shape.
 */
namespace Vendarine.Game.Tests;

public class BootUtilityTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryBuildSetsUpItsFramesButOnlyADevelopmentBuildCountsThem(bool isDevelopmentBuild)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { IsDevelopmentBuild = isDevelopmentBuild }).Run(1.1);

        Assert.True(game.Stage.Viewport is { WaitsForVerticalSync: false, KeepsScreenAwake: true });
        Assert.Equal(isDevelopmentBuild, game.Shows("FPS: 60"));
        Assert.Equal(isDevelopmentBuild, game.Find<ShowFPSMobile>().Node.Children.Count > 0);
    }

    /// <summary>
    /// The width is designed for 9:18, where nothing changes. At 9:16 the height shrinks by 16/18,
    /// so 10 becomes 8.889; a perspective camera scales the tangent of half its angle, so 60
    /// becomes 54.334. A blend of 3 leaves the height at 10.
    /// </summary>
    [Theory]
    [InlineData(true, 18, 0, 10)]
    [InlineData(true, 16, 0, 8.889)]
    [InlineData(true, 16, 3, 10)]
    [InlineData(false, 18, 0, 60)]
    [InlineData(false, 16, 0, 54.334)]
    public void TheCameraKeepsTheDesignedWidth(bool isOrthographic, int ninths, float blend, double expected)
    {
        var camera = new Camera { IsOrthographic = isOrthographic, OrthographicSize = 10, FieldOfView = 60 };
        using var game = HeadlessGame.Start(new HeadlessOptions
        {
            WindowSize = new Vector2(9, ninths) * 50,
            Scene = () => [new Node { camera, new CameraConstantWidth { WidthOrHeight = blend } }],
        });

        Assert.Equal(expected, isOrthographic ? camera.OrthographicSize : camera.FieldOfView, tolerance: 0.001);
    }
}
