namespace MirpoLab.Foundation;

/// <summary>A wait for routines that ends when an animator's layer has played its present clip through, or has left it.</summary>
public static class WaitForAnimation
{
    public static Wait On(Animator animator, int layerNumber = 0)
    {
        var layer = animator.Layers[layerNumber];
        var clip = layer.Clip;
        return Wait.While(() => ReferenceEquals(layer.Clip, clip) && layer.NormalizedTime < 1);
    }
}
