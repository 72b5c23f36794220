namespace MirpoLab.Platform;

/// <summary>
/// Opens each address once for a while: a browser takes seconds to show a page, and a child who sees nothing happen taps the
/// link again, which would open the page twice.
/// </summary>
public sealed class SteadyBrowser(IBrowser browser) : IBrowser
{
    /// <summary>How long a second opening of the same address is taken for the first.</summary>
    public const double OpeningTime = 2;

    // By the whole address: two links may differ by their fragment alone, which Uri's equality ignores.
    private readonly Dictionary<string, double> _openedAt = [];

    public void Open(Uri address)
    {
        var now = Time.Seconds;
        if (_openedAt.TryGetValue(address.AbsoluteUri, out var at) && now - at < OpeningTime)
            return;
        _openedAt[address.AbsoluteUri] = now;
        browser.Open(address);
    }
}
