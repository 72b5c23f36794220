namespace MirpoLab.Foundation;

/// <summary>A component that its scene holds once and that anyone reaches through <see cref="Instance"/>.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    private static T? instance;

    /// <summary>The scene's component. A missing one is logged and yields null: ask <see cref="Exists"/> if it may be.</summary>
    public static T Instance => Found ?? ReportMissing(typeof(T).Name + "is nothing");

    public static bool Exists => Found is not null;

    /// <summary>The scene's component if it has one, searched for only while none is known.</summary>
    protected static T? Found => instance is { IsDestroyed: false } ? instance : instance = World.Current.Find<T>();

    /// <summary>True for the scene's own component; a second copy is removed.</summary>
    public bool CheckInstance()
    {
        if (Found == this)
            return true;
        RemoveCopy();
        return false;
    }

    protected static T ReportMissing(string message)
    {
        PlatformLog.Error(message);
        return null!;
    }

    protected virtual void RemoveCopy() => Destroy();

    protected override void OnCreate() => CheckInstance();
}
