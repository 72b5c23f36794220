/*
 * Shows one of the pet's expressions by sliding a texture: Patch is mapped to a single cell, and
 * adding OffsetOf to its texture coordinates brings another cell into view.
 */
namespace MirpoLab.Content;

/// <summary>The texture with all of the pet's eyes, and the patch of the face that shows one cell of it.</summary>
internal static class EyeSheet
{
    /// <summary>
    /// Columns times rows must cover the members of Eyes, now 3 * 5 = 15, in the same order.
    /// </summary>
    private const int Columns = 3;
    private const int Rows = 5;

    private static readonly Vector2 PatchSize = new(5.5f, 2.75f);
    private static readonly Vector2 PatchCorner = new Vector2(0, PetBody.EyeY + 0.25f) - (PatchSize / 2);

    /// <summary>
    /// Mapping comes before the bending onto the body, because it reads the flat positions.
    /// </summary>
    public static Mesh Patch { get; } = new MeshBuilder()
        .Grid(10, 5, (column, row) => new Vector3(PatchCorner + (PatchSize * new Vector2(column / 10f, row / 5f)), 0))
        .Open(Color.White)
        .Mapped(point => (new Vector2(point.X, point.Y) - PatchCorner) / PatchSize / new Vector2(Columns, Rows))
        .Map(vertex => vertex with { Position = PetBody.Front(vertex.Position.X, vertex.Position.Y, 0.13f), Shade = 0 });

    public static Material NewMaterial() => new() { Texture = Assets.Texture("Images/Pet/eyes"), IsTransparent = true };

    /// <summary>
    /// Texture rows count from the bottom but Eyes from the top, hence the reversal: Sparkling, 4,
    /// is column 1 of row 1 and gives (1/3, 3/5).
    /// </summary>
    public static Vector2 OffsetOf(Eyes eyes) =>
        new((float)((int)eyes % Columns) / Columns, (Rows - 1f - ((int)eyes / Columns)) / Rows);
}
