namespace MirpoLab.Tools;

/// <summary>Makes some of the files in assets/. The same input must give the same bytes.</summary>
internal interface IBaker
{
    /// <summary>The word that picks this baker on the command line.</summary>
    string Name { get; }

    BakeStage Stage { get; }

    void Bake();
}
