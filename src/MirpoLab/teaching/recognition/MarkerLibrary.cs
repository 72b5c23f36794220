using OpenCvSharp;

namespace MirpoLab.Teaching;

/// <summary>What the box check needs to know of each reference picture, worked out once.</summary>
public sealed class MarkerLibrary(IReadOnlyList<Texture> pictures) : IDisposable
{
    private readonly Lazy<Marker>[] _markers = [.. pictures.Select(picture => new Lazy<Marker>(() => Describe(picture)))];
    private Task _preparation = Task.CompletedTask;
    private volatile bool _isDisposed;

    internal Marker this[int index] => _markers[index].Value;

    /// <summary>The game's own references, from whatever opens a resource path.</summary>
    public static MarkerLibrary Open(Func<string, Texture> open) =>
        new([.. Enumerable.Range(0, Markers.Count).Select(Markers.Path).Select(open)]);

    /// <summary>Loads OpenCV and describes the references on a worker, so that the first shutter press does not stall.</summary>
    public void PrepareInBackground() => _preparation = Task.Run(() =>
    {
        for (var i = 0; i < _markers.Length && !_isDisposed; i++)
            _ = _markers[i].Value;
    });

    /// <summary>Waits for the worker to leave native code. Its fault, if any, is reported by the next check.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        Task.WaitAny(_preparation);
    }

    private static Marker Describe(Texture picture)
    {
        using var matrix = Matrices.Of(picture.Load()!);
        return new Marker(matrix.Size(), new FeatureSet(matrix), HueHistogram.CalcHistgram(matrix));
    }

    internal sealed record Marker(Size Size, FeatureSet Features, HueHistogram Hues);
}
