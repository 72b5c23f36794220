/*
 * Tells how far FrameFeed.Pump has got: Opening leads to Running or WouldNotOpen, and Running to
 * Lost.
 */
namespace MirpoLab.Desktop;

internal enum FeedState
{
    Opening,
    Running,
    WouldNotOpen,
    Lost,
}
