namespace MirpoLab.ArView;

/// <summary>Throws its children outwards in a ring each time it is shown, shrinking them to nothing.</summary>
internal sealed class StarBurst : Component
{
    private const float Radius = 460;
    private const float Duration = 0.8f;

    protected override void OnShow()
    {
        Spread(0);
        Tween.Value(0, 1, Duration, Spread);
    }

    private void Spread(float progress)
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Node.Children.Count);
            var distance = Radius * float.Lerp(0.3f, 1, progress);
            Node.Children[i].At(sin * distance, cos * distance * 0.8f).Turned(z: progress * 150).Scaled(1 - MathF.Pow(progress, 4));
        }
    }
}
