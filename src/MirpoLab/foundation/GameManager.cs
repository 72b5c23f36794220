/*
 * Applies _fixedFrameRate once, on creation; changing the field later does not reach the world by
 * itself.
 */
namespace MirpoLab.Foundation;

/// <summary>Sets the frame rate.</summary>
public sealed class GameManager : SingletonObject<GameManager>
{
    internal int _fixedFrameRate = 30;

    protected override void OnCreate()
    {
        base.OnCreate();
        World.Current.TargetFrameRate = _fixedFrameRate;
    }
}
