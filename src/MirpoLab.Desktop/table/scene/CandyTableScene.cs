/*
 * Builds the node tree of the candy table, and single pieces and slots on request. Build makes the
 * table first; AddDish and AddTray then fill its two hidden groups, one for the grain and one for
 * the boxes, by way of Supply, which also enters each supply in the table's list. Positions are
 * worked out with y growing downwards, and On turns them into the scene's upward offsets, whereas
 * At takes such offsets directly.
 */
using MirpoLab.Content;
using MirpoLab.Teaching;

namespace MirpoLab.Desktop;

/// <summary>The table from above. Places are frame pixels from the top left; the supplies stand left of every guide.</summary>
internal static class CandyTableScene
{
    public const string ClearCaption = "かたづける";

    private const float ColumnX = 466;
    private const int BoxKinds = 8;

    private static readonly Vector2 DishCentre = new(ColumnX + 30, 622);
    private static readonly Vector2 TrayCell = new(98, 164);

    /// <summary>
    /// Preload and Build share this one decode: Lazy lets a single thread run it, so a Build that
    /// comes midway waits for the worker instead of decoding again.
    /// </summary>
    private static readonly Lazy<Picture> BareDesk = new(() => new AssetFolder().OpenTexture("Images/Table/desk")!.Load()!);

    /// <summary>Decodes the desk on a worker: at the table's first showing it would cost a whole frame.</summary>
    public static void Preload() => Task.Run(() => BareDesk.Value);

    public static CandyTable Build()
    {
        var mat = Widgets.Picture("Images/Table/mat", 880, 880).On(ReadingLayout.Grid.Centre);
        var table = new CandyTable
        {
            Desk = BareDesk.Value,
            Mat = mat,
            GrainThings = Widgets.Group("grains", mat).Off(),
            BoxThings = Widgets.Group("boxes").Off(),
            SlotLayer = Widgets.Group("places"),
            PieceLayer = Widgets.Group("pieces"),
            ClearButton = Widgets.Button(ClearCaption, Palette.Head, "broom", 206, 150).On(new Vector2(ColumnX, 978)),
            Invitation = new PointingHand().Scaled(0.7f).Off().Node,
        };
        // Both need the table to exist, as they add to its groups and to its list of supplies.
        AddDish(table);
        AddTray(table);
        return table.Named("table").Filling()
            .With(table.GrainThings, table.BoxThings, table.SlotLayer, table.ClearButton, table.PieceLayer, table.Invitation);
    }

    /// <summary>
    /// A grain gets a faint copy of its own picture, 3 right and 8 down, ahead of its face; a box
    /// gets an outline after its face instead.
    /// </summary>
    public static TablePiece Piece(Candy candy) => new TablePiece(candy).Named("piece").With(candy.IsGrain
        ? [new Image { Sprite = candy.Face, Color = Color.White.WithAlpha(0.16f) }.Filling().At(3, -8), Face(candy)]
        : [Face(candy), Edge(Candy.EdgeWidth)]);

    /// <summary>
    /// Taps are taken over the whole area whatever the mark: the grain's ring stays 144 by 144,
    /// while the box's mark follows the area's size.
    /// </summary>
    public static TableSlot Slot(CandyTable table, Rect area, bool isForGrain)
    {
        var mark = isForGrain
            ? Widgets.Fading("mark", Widgets.Picture("Images/Table/ring", 144, 144))
            : Widgets.Fading("mark", new Box { Style = new BoxStyle(Color.White, 20) }.Filling(6), Plus());
        return new TableSlot { Table = table, Area = area, Mark = mark }
            .Having(new Image { TakesTaps = true }).On(area.Centre).Sized(area.Width, area.Height).With(mark);
    }

    public static void PointAt(Node invitation, Vector2 point) => invitation.On(point);

    private static void AddDish(CandyTable table)
    {
        // Kind 0 is the grain, which leaves 1 and up to the boxes.
        var grain = new Candy(0, Assets.Texture("Images/Candy/grain"), new PiecePose(DishCentre, new Vector2(66), 0));
        // The panel sits 36 higher than the dish: it spans 361 to 811 down the frame and the tap
        // area 437 to 807, which leaves the top strip to the label.
        table.GrainThings.With(
            Widgets.Panel(232, 450).On(DishCentre - new Vector2(0, 36)).With(Widgets.Label("ペルナ", 42).At(0, 170)),
            Supply(table, grain, new Vector2(232, 370), Widgets.Picture("Images/Table/dish", 200, 326)).Named("dish"));
    }

    private static void AddTray(CandyTable table)
    {
        var centre = new Vector2(ColumnX, 540);
        table.BoxThings.With(Widgets.Panel((2 * TrayCell.X) + 12, (4 * TrayCell.Y) + 24, radius: 26).On(centre));
        for (var kind = 1; kind <= BoxKinds; kind++)
        {
            var face = Assets.Texture(Markers.Path(Markers.FrontOf((_AR_Common_CameraBase.PACKAGE_TYPEs)kind)));
            // Two columns by four rows, filled row by row around the centre: kind 1 lands at (417,
            // 294) and kind 8 at (515, 786).
            var cell = centre + (TrayCell * new Vector2(((kind - 1) % 2) - 0.5f, ((kind - 1) / 2) - 1.5f));
            // The face is fitted into 82 by 146, the cell less a gap, though taps count over the
            // full cell.
            var box = new Candy(kind, face, PiecePose.Over(Rect.Around(cell, TrayCell - new Vector2(16, 18)), face.Size));
            var look = new Node("box").Sized(box.Home.Size.X, box.Home.Size.Y).Turned(z: -box.Home.Degrees)
                .With(Face(box), Edge(5));
            table.BoxThings.With(Supply(table, box, TrayCell, look).Named($"box {kind}"));
        }
    }

    private static TableSupply Supply(CandyTable table, Candy candy, Vector2 size, ISceneItem look)
    {
        var supply = new TableSupply { Table = table, Candy = candy, Look = Widgets.Fading("look", look) };
        table.Supplies.Add(supply);
        return supply.Having(new Image { TakesTaps = true }).On(candy.Home.Centre).Sized(size.X, size.Y).With(supply.Look);
    }

    private static Node Plus() => new Node("plus").With(
        new Box { Style = new BoxStyle(Palette.Head, 13) }.Sized(120, 26),
        new Box { Style = new BoxStyle(Palette.Head, 13) }.Sized(26, 120));

    private static Image Face(Candy candy) => new Image { Sprite = candy.Face }.Filling();

    private static Box Edge(float width) =>
        new Box { Style = Widgets.Outlined(Color.Clear, Candy.CornerRadius) with { OutlineWidth = width } }.Filling();

    /// <summary>
    /// The minus turns y over: (466, 978) goes to (466, -978) from the top left corner.
    /// </summary>
    private static T On<T>(this T item, Vector2 point) where T : ISceneItem =>
        item.Anchored(Anchor.TopLeft).At(point.X, -point.Y);
}
