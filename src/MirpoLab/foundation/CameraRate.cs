namespace MirpoLab.Foundation;

/// <summary>Fits the scene's cameras to the screen, so that one narrower than 16:9 still shows the whole design width.</summary>
public sealed class CameraRate : SingletonComponent<CameraRate>
{
    private const float DesignWidth = 1920;
    private const float DesignHeight = 1080;

    /// <summary>The orthographic cameras.</summary>
    internal IReadOnlyList<Camera> _cameraOs = [];

    /// <summary>The perspective cameras, of which the first is fitted.</summary>
    internal IReadOnlyList<Camera> _cameraPs = [];

    /// <summary>A frame in front of the perspective view, which shrinks as the view widens.</summary>
    internal Node? _kuroWaku;

    /// <summary>The share of the screen's height that the design screen takes.</summary>
    private static float HeightShare =>
        MathF.Min(1, World.Current.ScreenSize.X * DesignHeight / (DesignWidth * World.Current.ScreenSize.Y));

    public void SetCamera_O_Rate()
    {
        foreach (var camera in _cameraOs)
        {
            camera.OrthographicSize = DesignHeight / HeightShare * Canvas.UnitsPerPixel / 2;
            camera.Enabled = true;
        }
    }

    public void SetCamera_P_Rate()
    {
        if (HeightShare < 1 && _cameraPs is [var first, ..])
        {
            first.FieldOfView /= HeightShare;
            _kuroWaku?.Scaled(_kuroWaku.Scale.X * HeightShare);
        }

        foreach (var camera in _cameraPs)
            camera.Enabled = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var camera in _cameraOs.Concat(_cameraPs))
            camera.Enabled = false;
        SetCamera_O_Rate();
        SetCamera_P_Rate();
    }
}
