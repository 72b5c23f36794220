namespace MirpoLab.Tools;

/// <summary>The shots of one area of the game.</summary>
internal interface IShots
{
    IEnumerable<Shot> Shots { get; }
}
