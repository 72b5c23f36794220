using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>
/// Lends still layers their sample buffers and takes them back, so that the next scene's picture of the same size reuses the
/// memory rather than letting the C library's heap fill with freed buffers of 33 MB. A buffer of a new size is made only once
/// those kept are freed: a new picture's layer never takes its memory on top of an old one's.
/// </summary>
internal sealed class SampleBufferPool(GL gl)
{
    /// <summary>Long enough for the next scene to take a buffer back, which it does on its first frame.</summary>
    private const int FramesKept = 30;

    private readonly List<(SampleBuffer Buffer, Vector2 Size, bool Smooth, long Returned)> _free = [];
    private long _frame;

    public SampleBuffer Rent(Vector2 size, bool smooth)
    {
        var index = _free.FindIndex(free => free.Size == size && free.Smooth == smooth);
        if (index < 0)
        {
            FreeReturnedBefore(long.MaxValue);
            return new SampleBuffer(gl, size, smooth);
        }
        var buffer = _free[index].Buffer;
        _free.RemoveAt(index);
        return buffer;
    }

    public void Return(SampleBuffer buffer, Vector2 size, bool smooth) => _free.Add((buffer, size, smooth, _frame));

    public void EndFrame() => FreeReturnedBefore(++_frame - FramesKept);

    private void FreeReturnedBefore(long frame)
    {
        for (var i = _free.Count - 1; i >= 0; i--)
        {
            if (_free[i].Returned >= frame)
                continue;
            _free[i].Buffer.Dispose();
            _free.RemoveAt(i);
        }
    }
}
