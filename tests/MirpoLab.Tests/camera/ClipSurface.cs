namespace MirpoLab.Tests;

/// <summary>What a pinhole camera films.</summary>
internal enum ClipSurface
{
    /// <summary>A wooden desk with papers, books, pens and mugs.</summary>
    Desk,

    /// <summary>A checked tablecloth and nothing on it: one check looks like the next.</summary>
    Cloth,

    /// <summary>A checked tablecloth with a mug and a note in view.</summary>
    ClothWithThings,

    /// <summary>Light wood with hardly any grain.</summary>
    Plain,

    /// <summary>Glazed kitchen tiles in a grid of grout: one tile looks like the next.</summary>
    Tiles,

    /// <summary>A polka-dot cloth.</summary>
    Dots,

    /// <summary>A grid of keys, each with its own letter.</summary>
    Keys,

    /// <summary>A cloth with one busy motif printed over and over.</summary>
    Print,

    /// <summary>Wide straight stripes: no corners.</summary>
    Stripes,

    /// <summary>Wood with a straight grain: no corners.</summary>
    Grain,

    /// <summary>A checked tablecloth with a child's drawing in view.</summary>
    ClothWithDrawing,
}
