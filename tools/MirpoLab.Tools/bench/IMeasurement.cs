namespace MirpoLab.Tools;

/// <summary>Some of the figures that ./dev bench prints.</summary>
internal interface IMeasurement
{
    /// <summary>Measurements run and print in rising order.</summary>
    int Order { get; }

    IEnumerable<(string Name, double Value)> Measure();
}
