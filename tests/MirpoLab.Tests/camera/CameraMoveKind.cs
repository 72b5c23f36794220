namespace MirpoLab.Tests;

/// <summary>What a pinhole camera over a desk does, smoothly over a stretch of frames unless said otherwise.</summary>
internal enum CameraMoveKind
{
    /// <summary>Slides over the desk by (x, y) metres.</summary>
    Pan,

    /// <summary>Turns about its own line of sight by x degrees.</summary>
    Spin,

    /// <summary>Walks round the point that it looks at by x degrees.</summary>
    Orbit,

    /// <summary>Comes closer, so that the picture grows x times.</summary>
    Zoom,

    /// <summary>Leans further from looking straight down by x degrees.</summary>
    Tilt,

    /// <summary>Is knocked: slides by (x, y) metres and turns by z degrees at a steady speed, blurred.</summary>
    Knock,

    /// <summary>Is covered, nearly black, while it slides by (x, y) metres and turns by z degrees.</summary>
    Cover,

    /// <summary>Is covered, nearly black, and stays where it is.</summary>
    Dark,

    /// <summary>The light falls to a third with a warm cast, and stays so.</summary>
    Dim,
}
