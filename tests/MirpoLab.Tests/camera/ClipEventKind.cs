namespace MirpoLab.Tests;

internal enum ClipEventKind
{
    /// <summary>The camera jumps to a new place and turns a few degrees, blurred.</summary>
    Knock,

    /// <summary>A hand passes close to the lens and covers up to half of the picture.</summary>
    Hand,

    /// <summary>A finger on the lens: the picture is nearly black.</summary>
    Dark,

    /// <summary>The light falls to half and stays there.</summary>
    Dimming,
}
