namespace MirpoLab.Engine;

/// <summary>Grades the 3D picture on the screen while it is shown. The UI and a real camera's feed are left alone.</summary>
public sealed class PostProcessVolume : Component
{
    public SplitToning SplitToning { get; } = new();
}
