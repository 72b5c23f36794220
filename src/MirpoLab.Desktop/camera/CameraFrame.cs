using MirpoLab.Platform;
using OpenCvSharp;

namespace MirpoLab.Desktop;

/// <summary>One frame at the game's size, with what the tracker saw in it.</summary>
internal sealed class CameraFrame
{
    public Picture Picture { get; } = new(ICamera.Width, ICamera.Height);
    public SurfaceView Surface { get; set; } = SurfaceView.None;

    /// <summary>Takes the pixels of a BGR picture of any size, scaled to cover the frame and cropped evenly.</summary>
    /// <param name="scratch">Reused from frame to frame.</param>
    public unsafe void Cover(Mat source, Mat scratch)
    {
        var scale = Math.Min(source.Width / (double)Picture.Width, source.Height / (double)Picture.Height);
        var size = new Size(Math.Max(1, Math.Round(Picture.Width * scale)), Math.Max(1, Math.Round(Picture.Height * scale)));
        var corner = new Point((source.Width - size.Width) / 2, (source.Height - size.Height) / 2);
        using var crop = source[new OpenCvSharp.Rect(corner, size)];
        fixed (byte* pixels = Picture.Pixels)
        {
            using var target = Mat.FromPixelData(Picture.Height, Picture.Width, MatType.CV_8UC4, (nint)pixels);

            // A frame of the game's own size, such as the table's, goes straight in: a scratch copy of it would be a whole frame.
            if (size == target.Size())
            {
                Cv2.CvtColor(crop, target, ColorConversionCodes.BGR2RGBA);
                return;
            }
            // Scaled first and given its alpha after, which comes to the same pixels: a frame of 3840 × 2160 is then converted
            // at the game's size, and the scratch holds 6 MB of three channels there instead of 33 MB of four at the file's.
            var filter = scale > 1 ? InterpolationFlags.Area : InterpolationFlags.Linear;
            Cv2.Resize(crop, scratch, target.Size(), interpolation: filter);
            Cv2.CvtColor(scratch, target, ColorConversionCodes.BGR2RGBA);
        }
    }
}
