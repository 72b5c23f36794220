using OpenCvSharp;

namespace MirpoLab.Desktop;

/// <summary>A source of camera frames. It is used by one thread, which need not be the main one.</summary>
internal interface IFrameReader : IDisposable
{
    /// <summary>The frame read last, as BGR of any size. There is one from the start.</summary>
    Mat Frame { get; }

    /// <summary>The seconds from one read to the next.</summary>
    double Interval { get; }

    ReadResult Read();
}
