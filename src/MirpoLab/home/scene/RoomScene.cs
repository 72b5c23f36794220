/*
 * Lays out the room in fixed coordinates, with larger z farther from the viewer. Static fields
 * merge the still parts into a few meshes when the class is first used, and Build wraps these in
 * new nodes with the caller's materials. The window and the mirror get materials of their own,
 * because Mado and MirrorObj change them while the program runs. The place fields must stay above
 * the meshes, since static fields are filled in the order they are written.
 */
namespace MirpoLab.Home;

/// <summary>Furnishes the room. The middle stays free for the pet and its props. The meshes are made once and shared.</summary>
internal static class RoomScene
{
    private const float Wall = RoomShell.Back;

    private static readonly Vector3 ShelfPlace = new(-14.6f, 0, Wall - 2.2f);
    private static readonly Vector3 LampPlace = ShelfPlace + new Vector3(2.4f, Bookshelf.Height, 0);
    private static readonly Vector3 ClockPlace = new(-4.6f, 14.6f, Wall - 0.3f);
    private static readonly Vector3 WindowPlace = new(12.2f, 11, Wall - 0.3f);
    private static readonly Matrix4x4 MirrorPlace = Placed(-21.4f, 7, turn: -24);
    private static readonly Matrix4x4 DoorPlace = Placed(RoomShell.HalfWidth - 0.2f, 0.5f, turn: 90);

    private static readonly Mesh BackWall = RoomShell.BackWall().InRoomLight();
    private static readonly Mesh SideWalls = RoomShell.SideWalls().InRoomLight();
    private static readonly Mesh GardenDoor = Door.Model().Transformed(DoorPlace).InRoomLight();

    /// <summary>
    /// Each shadow lies near the foot of one thing in Furniture or of the mirror. Only the shelf's
    /// follows its place field; the others repeat numbers, so the ball at (12.2, 13) has its shadow
    /// at (12.4, 12.8), and both must be moved together.
    /// </summary>
    private static readonly Mesh Floor = Mesh.Of(
        Rug.Model().At(0, 0, 0.7f),
        RoomShell.Shadow(6.4f, 3.4f).At(ShelfPlace.X + 0.3f, 0, Wall - 3.2f),
        RoomShell.Shadow(2.4f, 2.4f).At(-21.2f, 0, 6.9f),
        RoomShell.Shadow(2.6f, 2.6f).At(21.6f, 0, 11.6f),
        RoomShell.Shadow(2.9f, 2).At(-14.4f, 0, -1.3f),
        RoomShell.Shadow(1.7f, 1.7f).At(12.4f, 0, 12.8f),
        RoomShell.Shadow(2.5f, 1.7f).At(14.5f, 0, -1.3f),
        RoomShell.Floor()).InRoomLight();

    private static readonly Mesh Furniture = Mesh.Of(
        Bookshelf.Model().At(ShelfPlace),
        TableLamp.Foot().At(LampPlace),
        Toys.Teddy().At(ShelfPlace).At(-2.2f, Bookshelf.Height),
        WallClock.Face().At(ClockPlace),
        RoomWindow.Model().At(WindowPlace),
        Bunting.Model(17.3f, 7, firstColor: 0).At(-26, 21.4f, Wall - 0.4f),
        Bunting.Model(17.3f, 7, firstColor: 1).At(-8.65f, 21.4f, Wall - 0.4f),
        Bunting.Model(17.3f, 7, firstColor: 2).At(8.7f, 21.4f, Wall - 0.4f),
        StandingMirror.Frame().Transformed(MirrorPlace),
        PottedPlant.Model().At(21.4f, 0, 12),
        Toys.Blocks().Scaled(0.9f).At(-14.6f, 0, -1),
        Toys.BeachBall().At(12.2f, 0, 13),
        Toys.Train().Scaled(0.85f).Turned(y: -14).At(14.6f, 0, -1)).InRoomLight();

    /// <summary>
    /// Unmirrored changes just the renderers already below the node it gets, so the furnishings are
    /// put together first. Room swaps the textures of Things, Ground and Sky with the time band,
    /// which also keeps the sky behind the door up to date.
    /// </summary>
    public static Node Build(StageMaterials materials) => new Node("room").With(
        Floor.ToNode("floor", materials.Ground),
        BackWall.ToNode("back wall", materials.Ground),
        SideWalls.ToNode("side walls", materials.Ground),
        GardenDoor.ToNode("door", materials.Things),
        DoorPane().ToNode("back sky", materials.Sky),
        Mirror(),
        StageMaterials.Unmirrored(new Node("furnishings").With(
            Furniture.ToNode("furniture", materials.Things),
            TableLamp.Shade().At(LampPlace).ToNode("lamp", materials.Shining),
            WallClock.Hands().At(ClockPlace.X, ClockPlace.Y, ClockPlace.Z),
            Window())));

    /// <summary>
    /// Turns first and moves second; the other way round, the turn would swing the place itself
    /// around the room's origin.
    /// </summary>
    private static Matrix4x4 Placed(float x, float z, float turn) =>
        Matrix4x4.CreateFromQuaternion(Turn.Degrees(0, turn, 0)) * Matrix4x4.CreateTranslation(x, 0, z);

    /// <summary>
    /// The picture is mapped before the door is turned, while x still runs across the pane: a point
    /// at (3, 8) gets (0.2, 0.5).
    /// </summary>
    private static Mesh DoorPane() =>
        Door.Pane(Color.White).Mapped(point => new(0.1f + (point.X / 30), point.Y / 16)).Transformed(DoorPlace);

    /// <summary>
    /// The back view lies 0.05 behind the front one, so it shows through as Mado fades the front
    /// material out.
    /// </summary>
    private static Mado Window()
    {
        var view = Shapes.Quad(RoomWindow.Width, RoomWindow.Height).At(WindowPlace);
        var (front, back) = (new Material { IsLit = false }, new Material { IsLit = false });
        return new Mado
        {
            _sotoFrontMat = front,
            _sotoBackMat = back,
            _moningTex = Assets.Texture("Images/Stage/window-morning"),
            _dayTex = Assets.Texture("Images/Stage/window-day"),
            _eveningTex = Assets.Texture("Images/Stage/window-evening"),
            _nightTex = Assets.Texture("Images/Stage/window-night"),
        }.With(view.ToNode("front view", front), view.At(0, 0, 0.05f).ToNode("back view", back));
    }

    // The mirror's camera stands nearer the viewer than the glass, where it catches the pet's face and not only its back.
    private static MirrorObj Mirror()
    {
        var eye = new Camera { FieldOfView = 40, Layers = StageMaterials.Mirrored }.Named("mirror camera").At(-20, 7, -15);
        eye.Node.LookAt(new Vector3(0, 5.4f, 0));
        var glass = StandingMirror.Glass().Transformed(MirrorPlace).ToNode("glass", new Material { IsLit = false });
        // MirrorObj finds the glass and the camera by searching below itself, so both must be its
        // children.
        return new MirrorObj().With(glass, eye);
    }
}
