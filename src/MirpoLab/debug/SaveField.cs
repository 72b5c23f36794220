namespace MirpoLab.Debug;

/// <summary>One row of a save board: a value's name, and how to read and write it.</summary>
public sealed record SaveField<T>(string Name, Func<T> Read, Action<T> Write);
