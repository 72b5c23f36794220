using MirpoLab.Platform;

namespace MirpoLab.Tools;

/// <summary>A browser that only notes what it was asked to open.</summary>
internal sealed class RecordedBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address.AbsoluteUri);
}
