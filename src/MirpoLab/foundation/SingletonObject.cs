namespace MirpoLab.Foundation;

/// <summary>
/// A singleton that has its object to itself: a second copy takes the object with it. A missing one is not logged.
/// </summary>
public abstract class SingletonObject<T> : SingletonComponent<T> where T : SingletonObject<T>
{
    public static new T Instance => Found!;

    protected sealed override void RemoveCopy() => Node.Destroy();
}
