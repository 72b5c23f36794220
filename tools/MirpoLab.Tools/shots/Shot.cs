using MirpoLab.Desktop;

namespace MirpoLab.Tools;

/// <summary>A named picture for ./dev shots.</summary>
internal record Shot(string Name, Func<ScreenSize, Picture> Take)
{
    public static IEnumerable<Shot> All => Discovery.All<IShots>().SelectMany(area => area.Shots);
}
