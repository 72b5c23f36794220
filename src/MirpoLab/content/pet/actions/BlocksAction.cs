/*
 * Builds a tower from four props that hang on one empty mover, then lets it fall. Script calls
 * Stack once per level, bottom first, and Stack derives the throw, the height and the fall of that
 * block from its level. The tower's own sway tilts all the blocks together and ends at Topple,
 * when each block starts its own way to the floor. The cheering cues are fixed times, so they have
 * to be moved by hand if the pace of stacking changes.
 */
namespace MirpoLab.Content;

/// <summary>積み木: tosses four blocks up into a tower, cheers, and watches it wobble and tumble.</summary>
internal sealed class BlocksAction : PetAction
{
    private const float Side = 2.7f;
    private const float TowerX = 5;
    private const float Depth = -2;
    private const float Topple = 7.2f;

    public override float Portrait => 5.6f;

    protected override void Script()
    {
        Root.Move(0, 0.45f, x: -2.8f);
        Waddle(0, 0.45f, 1);
        Face(0.4f, Eyes.Keen);
        Body.Turn(0.3f, 0.6f, y: -20);

        var tower = Prop(Mesh.Empty).At(TowerX, 0, Depth).Sway(6, 6.6f, 1, z: 4).Sway(6.6f, Topple, 1, z: 9);
        Stack(tower, 0, Cube(Palette.Head, Contour.Circle(0.7f)), landing: (-0.4f, 0, 0));
        Stack(tower, 1, Cube(Palette.Sun, Contour.Heart(0.8f)), landing: (2.6f, -1.5f, -90));
        Stack(tower, 2, Cube(Palette.Go, Contour.Star(0.9f)), landing: (-2.8f, -3.2f, 180));
        // The roof's base lies 1.35 below its centre, as a cube's does, so the same height formula
        // fits. Its full turn brings it down base first.
        Stack(tower, 3, Shapes.Slab(Contour.Path("M-1.7 -1.35 L1.7 -1.35 L0 1.3"), 2.4f, Palette.Heart),
            landing: (4.6f, 2, -360));

        Face(5.2f, Eyes.Sparkling);
        OpenBeak(5.2f, 6.1f);
        Wings.Raise(5.1f, 5.35f, 100).Raise(6.1f, 6.3f, 50).Flap(6.3f, Topple, 5, 35).Raise(7.9f, 8.3f, 0);
        Emit(Effects.Sparkles with { Area = new(2.5f, 1.5f, 0), Count = 5 }, [5.05f]).At(TowerX, 10, Depth - 2);

        Face(6.2f, Eyes.Surprised);
        Face(Topple + 0.1f, Eyes.Squeezed);
        Body.Turn(Topple, Topple + 0.2f, z: 12).Squash(Topple + 0.2f, Topple + 0.8f, 0.16f).Turn(8, 8.3f);
        Emit(Effects.Dust, [Topple + 0.45f]).At(TowerX + 1, 1, Depth - 4);
        Face(8.1f, Eyes.Happy);
        Chatter(8.2f, 9, 3);
    }

    /// <summary>
    /// Slightly smaller than Side, so that stacked cubes show a seam; the mark sits 0.06 in front
    /// of the face.
    /// </summary>
    private static Mesh Cube(Color color, Vector2[] mark) =>
        Shapes.Box(Side - 0.12f, Side - 0.12f, Side - 0.12f, color, 0.25f) + Shapes.Flat(mark, Color.White).At(0, 0, -Side / 2);

    private void Stack(Mover tower, int level, Mesh block, (float X, float Z, float Roll) landing)
    {
        // Level 3 starts at 3.91, is thrown at 4.41 and lies in place at 4.91, shortly before the
        // cheer.
        var start = 0.55f + (1.12f * level);
        var (thrown, placed) = (start + 0.5f, start + 1);
        RightWing.Raise(start - 0.1f, start + 0.2f, 20).Raise(thrown - 0.1f, thrown + 0.15f, 60 + (15 * level));
        Body.Turn(start, start + 0.3f, y: -20, z: 4).Turn(thrown - 0.1f, thrown + 0.2f, x: 3 * level, y: -20, z: -7);
        if (level >= 2)
            Jump(thrown, placed - 0.05f, level - 0.8f);

        // Centres rest at 1.35, 4.05, 6.75 and 9.45. In the fall the drift is zero at both ends
        // and widest halfway, a quarter of landing.X, so it bends the path without shifting the
        // landing place. The last bounce grows with the level, and the bottom block gets none.
        Prop(block, tower).At(-2.4f, 3.9f, -1).Turned(y: 12).Show(start, End - 0.1f)
            .Move(thrown, placed, y: Side * (level + 0.5f), ease: Ease.OutQuad).Hop(thrown, placed, 1.6f)
            .Squash(placed, placed + 0.2f, 0.14f)
            .Move(Topple, Topple + 0.55f, landing.X, Side / 2, landing.Z, Ease.InQuad)
            .Drift(Topple, Topple + 0.55f, t => new Vector3(landing.X * t * (1 - t), 0, 0))
            .Turn(Topple, Topple + 0.8f, z: landing.Roll).Hop(Topple + 0.55f, Topple + 0.85f, 0.35f * level);
    }
}
