using static MirpoLab.Teaching._AR_Common_CameraBase.PACKAGE_DIRs;

namespace MirpoLab.Teaching;

/// <summary>
/// Where the candy has to lie for one kind of reading. Recognition, the guides and the table all measure from here, in pixels
/// of the 1920 × 1080 camera picture with the origin at the top left and y down.
/// </summary>
public sealed class ReadingLayout
{
    public const int GridSide = 3;
    public const int CellSize = 240;

    /// <summary>The width of the border around the grid in which the light is measured; the mat has to cover it.</summary>
    public const int LightBorder = 60;

    private ReadingLayout(string name, params BoxSlot[] boxes) => (Name, Boxes) = (name, boxes);

    /// <summary>The square of the nine cells.</summary>
    public static Rect Grid => new(746, 280, GridSide * CellSize, GridSide * CellSize);

    public static ReadingLayout Grains { get; } = new("grains");

    public static ReadingLayout Snack { get; } = new("snack", new BoxSlot(new Rect(593, 392, 1080, 492), PACKAGE_DIR_RIGHT));

    /// <summary>The box layouts of a first reading, in the order of their guides.</summary>
    public static IReadOnlyList<ReadingLayout> First { get; } =
    [
        new("1_1", new BoxSlot(new Rect(580, 392, 1055, 492), PACKAGE_DIR_RIGHT_NO_SP)),
        new("1_2", Standing(750, 320, 306, 630), Standing(1220, 320, 306, 630)),
        new("1_3", new BoxSlot(new Rect(615, 392, 1045, 492), PACKAGE_DIR_RIGHT_SP_ONLY)),
        new("1_4", new BoxSlot(new Rect(760, 392, 750, 492), PACKAGE_DIR_RIGHT_BAG)),
    ];

    /// <summary>The box layouts of a second reading, in the order of their guides.</summary>
    public static IReadOnlyList<ReadingLayout> Second { get; } =
    [
        new("2_1", Standing(680, 345), Lying(975, 345)),
        new("2_2", Standing(680, 345), Lying(975, 658)),
        new("2_3", Standing(680, 345), Lying(975, 502)),
        new("2_4", Lying(680, 345), Standing(1300, 345)),
        new("2_5", Lying(680, 658), Standing(1300, 345)),
        new("2_6", Lying(680, 502), Standing(1300, 345)),
    ];

    /// <summary>Every box layout that teaches, indexed by the catalogue's layout number.</summary>
    public static IReadOnlyList<ReadingLayout> BoxLayouts { get; } = [.. First, .. Second];

    public string Name { get; }

    /// <summary>The boxes in the order in which they are read; none for <see cref="Grains"/>.</summary>
    public IReadOnlyList<BoxSlot> Boxes { get; }

    public bool IsOneLyingBox => Boxes is [{ IsTurned: true }];

    /// <summary>The rectangle around everything that is read.</summary>
    public Rect Bounds => Boxes.Count == 0
        ? Grid
        : Boxes[0].Area.Union(Boxes[^1].Area);

    /// <summary>A cell of the grid, with row 0 at the top.</summary>
    public static Rect Cell(int row, int column) =>
        new(Grid.X + (column * CellSize), Grid.Y + (row * CellSize), CellSize, CellSize);

    /// <summary>What a camera is told of this layout.</summary>
    public CameraGuide ToGuide() => Boxes.Count == 0
        ? CameraGuide.Grains(Grid)
        : new CameraGuide([.. Boxes.Select(box => box.Area)], [.. Boxes[0].Kinds.Select(kind => (int)kind)]);

    public override string ToString() => Name;

    private static BoxSlot Standing(int x, int y, int width = 276, int height = 610) =>
        new(new Rect(x, y, width, height), PACKAGE_DIR_UP_NO_SP);

    private static BoxSlot Lying(int x, int y) => new(new Rect(x, y, 612, 280), PACKAGE_DIR_RIGHT_NO_SP);
}
