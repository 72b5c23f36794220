namespace MirpoLab.Platform;

/// <summary>Marks controls that no photo may show.</summary>
public sealed class KeptOutOfPhotos : Component
{
    /// <summary>Leaves the object undrawn until this frame has ended.</summary>
    public void HideForThisFrame()
    {
        var scale = Node.Scale;
        if (scale == Vector3.Zero)
            return;
        Node.Scale = Vector3.Zero;
        World.Current.AtEndOfFrame(this, () => Node.Scale = scale);
    }
}
