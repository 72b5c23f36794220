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
}
