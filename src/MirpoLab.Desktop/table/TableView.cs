using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>The table as AR sees it, from an angle. Dragging moves the view.</summary>
internal sealed class TableView : Component
{
    private const float DragToLearn = 60;

    private readonly Lock _lock = new();
    private Vector2 _aim;
    private Vector2 _lastPointer;
    private bool _isDragging;

    /// <summary>The whole desk, larger than a frame.</summary>
    public required Texture Scenery { get; init; }

    /// <summary>Says that the view can be dragged, from when the pet stands until it has been.</summary>
    public required Node Invitation { get; init; }

    /// <summary>From the middle of the scenery to the middle of the view, in its pixels.</summary>
    private Vector2 Aim
    {
        get
        {
            lock (_lock)
                return _aim;
        }
        set
        {
            var reach = (Scenery.Size - new Vector2(ICamera.Width, ICamera.Height)) / 2;
            lock (_lock)
                _aim = Vector2.Clamp(value, -reach, reach);
        }
    }

    /// <summary>Safe from any thread.</summary>
    public IFrameReader OpenReader() => new TableViewReader(
        AssetFolder.PictureFileOf(Scenery.Name) ?? throw new IOException($"The picture '{Scenery.Name}' is missing."), () => Aim);

    // The pointer is read here rather than caught by a graphic, which would keep taps from the pet.
    protected override void OnUpdate()
    {
        var (input, ui) = (World.Current.Input, World.Current.Ui);
        var pointer = Node.ScreenToLocal(input.Pointer);
        if (_isDragging)
            Aim += (pointer - _lastPointer) * new Vector2(-1, 1);
        _isDragging = input.Pressed ? !ui.IsPointerOverUi : _isDragging && input.Held;
        _lastPointer = pointer;
        Invitation.Active &= Aim.Length() < DragToLearn;
    }
}
