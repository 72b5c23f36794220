using MirpoLab.Platform;
using OpenCvSharp;

namespace MirpoLab.Desktop;

/// <summary>Films the scenery of the table like a hand-held camera that swings to where it is aimed.</summary>
internal sealed class TableViewReader : IFrameReader
{
    // In pixels a frame: slow enough for the tracker, however wildly the pointer is thrown about.
    private const float TopSpeed = 60;
    private const float Briskness = 0.5f;

    private readonly Mat _scenery;
    private readonly Func<Vector2> _aim;
    private Vector2 _offset;

    /// <summary>Reads the scenery straight into the camera's colours: in the game's own, it would be a large picture more.</summary>
    public TableViewReader(string sceneryFile, Func<Vector2> aim)
    {
        _scenery = Cv2.ImRead(sceneryFile, ImreadModes.Color);
        if (_scenery.Empty())
        {
            _scenery.Dispose();
            throw new IOException($"'{sceneryFile}' is not a picture.");
        }
        _aim = aim;
        Frame = Crop();
    }

    public Mat Frame { get; private set; }
    public double Interval => 1 / 30.0;

    public ReadResult Read()
    {
        var step = (_aim() - _offset) * Briskness;
        if (step.Length() < 0.5f)
            return ReadResult.Unchanged;
        _offset += step * MathF.Min(1, TopSpeed / step.Length());
        Frame.Dispose();
        Frame = Crop();
        return ReadResult.NewFrame;
    }

    public void Dispose()
    {
        Frame.Dispose();
        _scenery.Dispose();
    }

    private Mat Crop()
    {
        var corner = Vector2.Round((new Vector2(_scenery.Width - ICamera.Width, _scenery.Height - ICamera.Height) / 2) + _offset);
        return _scenery[new OpenCvSharp.Rect((int)corner.X, (int)corner.Y, ICamera.Width, ICamera.Height)];
    }
}
