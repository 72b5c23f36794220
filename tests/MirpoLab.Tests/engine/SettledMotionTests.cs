/*
 * Checks that the renderer saves up small movements of a mesh until they add up to half a pixel,
 * by counting the frames that report changes.
 */
using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>A mesh that moves by less than half a pixel a frame is drawn again only once it has moved by that much.</summary>
public sealed class SettledMotionTests
{
    /// <summary>
    /// Over 20 frames, 0.1 pixels a frame reaches half a pixel every fifth frame, giving 4 draws;
    /// 0.3 passes it every second frame, giving 10; 2 passes it in every frame.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 4)]
    [InlineData(0.3f, 10)]
    [InlineData(2f, 20)]
    public void A_slow_mesh_is_drawn_again_as_often_as_it_has_moved_half_a_pixel(float pixelsPerFrame, int framesDrawn)
    {
        var camera = new Camera().At(0, 0, -30);
        var ball = Shapes.Ball(2, Color.White).ToNode("ball");
        using var bare = new BareWorld(() => new Node("scene").With(camera, ball));
        var unitsPerPixel = 1 / (camera.WorldToScreenPoint(Vector3.UnitX) - camera.WorldToScreenPoint(Vector3.Zero)).X;
        // The renderer is shared with other tests, so the setting is put back in the finally block
        // even if the assertion fails.
        OffScreen.Renderer.SettlesMotion = true;
        try
        {
            bare.World.Display = OffScreen.Renderer;
            bare.Step();
            var drawn = 0;
            for (var frame = 0; frame < 20; frame++)
            {
                ball.X += pixelsPerFrame * unitsPerPixel;
                bare.Step();
                drawn += OffScreen.Renderer.Changes.Count > 0 ? 1 : 0;
            }
            Assert.Equal(framesDrawn, drawn);
        }
        finally
        {
            OffScreen.Renderer.SettlesMotion = false;
        }
    }
}
