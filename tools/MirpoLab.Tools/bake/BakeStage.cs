namespace MirpoLab.Tools;

/// <summary>The order of baking: each stage may use the files of those before it.</summary>
internal enum BakeStage
{
    /// <summary>Straight from art/ or from code.</summary>
    Sources,

    /// <summary>Pictures of the pet's model.</summary>
    Portraits,

    /// <summary>Blocks, cards and other pictures put together from the above.</summary>
    Composed,

    /// <summary>Pictures of the running game.</summary>
    Screens,
}
