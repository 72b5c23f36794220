namespace MirpoLab.Tools;

/// <summary>Makes some of the files in assets/. The same input must give the same bytes.</summary>
internal interface IBaker
{
    /// <summary>The word that picks this baker on the command line.</summary>
    string Name { get; }

    BakeStage Stage { get; }

    /// <summary>The Debian packages of the programs that it runs, installed before it runs when they are missing.</summary>
    IReadOnlyList<string> Packages => [];

    void Bake();
}
