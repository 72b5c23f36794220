namespace MirpoLab.Tools;

/// <summary>Finds the tools' bakers, shots and measurements, so that adding one is adding a file.</summary>
internal static class Discovery
{
    /// <summary>One of each class that implements the interface, in the order of their names.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
