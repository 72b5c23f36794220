using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Program;

/// <summary>
/// A block in the child's hand. It hovers over its shadow and swings as it is moved; over a place where it fits, it sinks
/// and the shadow slips into that place as a pale preview.
/// </summary>
public sealed class DraggedBlock(CommandData command, Image block, Image shadow) : Component
{
    private const float LiftedScale = 1.08f;
    private const float PocketScale = 0.35f;
    private const float MaxSwing = 9;
    private const float ReturnTime = 0.25f;

    private static readonly Vector3 ShadowOffset = new(12, -20, 0);
    private static readonly Color ShadowColor = Palette.Ink.WithAlpha(0.3f);
    private static readonly Color PreviewColor = Color.White.WithAlpha(0.55f);

    private Vector3 _origin;
    private float _swing;

    public CommandData Command => command;

    public static DraggedBlock PickUp(CommandData command, MAP_SIZEs side, Node parent, Vector2 screenPoint)
    {
        var (block, shadow) = (CommandBlock.Of(command, side), CommandBlock.Of(command, side));
        shadow.Color = ShadowColor;
        var dragged = new DraggedBlock(command, block, shadow).With(shadow, block).Scaled(PocketScale);
        parent.With(dragged);
        dragged._origin = dragged.Node.Position = dragged.InParent(screenPoint);
        return dragged;
    }

    /// <param name="landing">The screen point where the block would land if let go now, if it would be accepted.</param>
    public void Follow(Vector2 screenPoint, Vector2? landing)
    {
        var position = InParent(screenPoint);
        var catchUp = 1 - MathF.Exp(-20 * Time.Delta);
        var swing = landing is null ? Math.Clamp((Node.X - position.X) / 4, -MaxSwing, MaxSwing) : 0;
        _swing = float.Lerp(_swing, swing, catchUp);

        Node.Position = position;
        Node.Scale = Vector3.Lerp(Node.Scale, Vector3.One, catchUp);
        block.Turned(z: _swing).Scaled(float.Lerp(block.Node.Scale.X, landing is null ? LiftedScale : 1, catchUp));
        shadow.Color = Color.Lerp(shadow.Color, landing is null ? ShadowColor : PreviewColor, catchUp);
        shadow.Turned(z: _swing).Node.Position =
            Vector3.Lerp(shadow.Node.Position, landing is { } point ? InParent(point) - position : ShadowOffset, catchUp);
    }

    /// <summary>Gives way to the block on the grid, which snaps from here into its place.</summary>
    public void Become(Node placed)
    {
        var place = placed.Position;
        placed.Position = new Vector3(placed.Parent!.ScreenToLocal(Node.ScreenRect.Centre), 0);
        placed.MoveTo(place, 0.1f);
        placed.Scaled(1.18f).ScaleTo(Vector3.One, 0.25f).Eased(Ease.OutBack);
        Node.Destroy();
    }

    /// <summary>Flies back into the palette.</summary>
    public void GoBack()
    {
        shadow.Node.Active = false;
        block.FadeTo(0, ReturnTime).Eased(Ease.InCubic);
        Node.ScaleTo(new Vector3(PocketScale), ReturnTime);
        Node.MoveTo(_origin, ReturnTime).Then(Node.Destroy);
    }

    private Vector3 InParent(Vector2 screenPoint) => new(Node.Parent!.ScreenToLocal(screenPoint), 0);
}
