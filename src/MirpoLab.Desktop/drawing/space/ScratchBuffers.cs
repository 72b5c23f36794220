using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>
/// The buffers in which pictures are drawn over their still layers: one for all smooth pictures and one for the rest, as large as
/// the largest picture. A smaller picture is drawn in its bottom left corner, where every sample lies where it would in a buffer
/// of the picture's own size; a buffer of its own would cost the memory of every picture that was in sight for the last 30 s.
/// </summary>
internal sealed class ScratchBuffers(GL gl)
{
    /// <summary>A buffer that has gone unused for so long is freed.</summary>
    private const int FramesKept = 900;

    private readonly (SampleBuffer? Buffer, long LastUsed)[] _kept = new (SampleBuffer?, long)[2];
    private long _frame;

    /// <summary>A buffer that holds a picture of a size, made ready to draw it with a ground beyond its own pixels.</summary>
    public SampleBuffer For(Vector2 size, bool smooth, Color ground)
    {
        ref var kept = ref _kept[smooth ? 1 : 0];
        if (kept.Buffer is not { } buffer || !buffer.Area.Contains(new Rect(Vector2.Zero, size)))
        {
            var larger = kept.Buffer is null ? size : Vector2.Max(size, kept.Buffer.Area.Size);
            kept.Buffer?.Dispose();
            buffer = new SampleBuffer(gl, larger, smooth);
        }
        buffer.Hold(size, ground);
        kept = (buffer, _frame);
        return buffer;
    }

    public void EndFrame()
    {
        _frame++;
        for (var i = 0; i < _kept.Length; i++)
        {
            if (_kept[i].Buffer is not null && _kept[i].LastUsed < _frame - FramesKept)
                Free(i);
        }
    }

    private void Free(int i)
    {
        _kept[i].Buffer?.Dispose();
        _kept[i] = default;
    }
}
