/*
 * Checks three separate things about 3D space: that the faces of solid meshes point outwards, that
 * a ray through a pixel finds the right collider, and that an animator plays triggered clips with
 * their events. The meshes are tested as bare data, while the other two tests build a small world,
 * the animator's being stepped through time.
 */
namespace MirpoLab.Tests;

public sealed class SpaceTests
{
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>
    /// Builds the meshes anew at each access. The origin must lie inside a solid, with every face
    /// turned away from it, or the outward test fails for a sound mesh.
    /// </summary>
    private static Dictionary<string, Mesh> Solids => new()
    {
        ["ellipsoid"] = Shapes.Ellipsoid(1, 2, 0.5f, Color.White),
        ["box"] = Shapes.Box(3, 2, 1, Color.White),
        ["rounded box"] = Shapes.Box(3, 2, 1, Color.White, 0.3f),
        ["cone"] = Shapes.Cone(1, 2, Color.White).At(0, -0.5f),
        ["rod"] = Shapes.Rod(0.3f, Color.White, -Vector3.UnitZ, Vector3.UnitZ),
        ["concave slab"] = Shapes.Slab(Contour.Star(2), 0.4f, Color.White),
        ["cushion"] = Shapes.Puffy(Contour.Heart(1), 0.6f, Color.White),
        ["mirror image"] = Shapes.Slab(Contour.Circle(1), 1, Color.White).Scaled(-1, 1, 1),
    };

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_faces_outwards_all_over(string name)
    {
        var mesh = Solids[name];
        Assert.All(mesh.Indices.Chunk(3).Select(corners => corners.Select(index => mesh.Vertices[index]).ToArray()), triangle =>
        {
            // The cross product gives the side a triangle faces from the order of its corners,
            // which mirroring would reverse unless the mesh makes up for it. The outline may lie
            // flat along the face, so a tiny negative value is let through as rounding.
            var facing = Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
            Assert.True(Vector3.Dot(facing, triangle[0].Position) > 0);
            Assert.True(Vector3.Dot(facing, triangle[0].Normal) > 0);
            Assert.True(Vector3.Dot(facing, triangle[0].Outline) > -1e-4f);
        });
    }

    /// <summary>
    /// The camera at x = 30 looks towards negative x. Aimed 2.5 up at x = 0, the ray passes over
    /// the near collider and is 3.3 up at x = -10, within the far one's radius of 5; aimed at 9, it
    /// is 12 up there and misses. The colliders that are off, behind the camera or in another space
    /// lie on the middle ray but must not be hit.
    /// </summary>
    [Theory]
    [InlineData(0, "near")]
    [InlineData(1.8f, "near")]
    [InlineData(2.5f, "far")]
    [InlineData(9, null)]
    public void A_ray_through_a_pixel_hits_the_nearest_shown_collider(float aboveMiddle, string? expected)
    {
        var camera = new Camera().At(30, 0, 0);
        camera.Node.Rotation = Turn.Degrees(0, -90, 0);
        using var bare = new BareWorld(() => new Node("scene").With(
            camera,
            new Collider { Radii = new Vector3(5) }.Named("far").At(-10, 0),
            new Collider().Named("near").Scaled(2),
            new Collider().Named("off").At(10, 0).Off(),
            new Collider().Named("behind").At(40, 0),
            new Node("other space") { StartsOwnSpace = true }.With(new Collider().At(20, 0))));

        var pixel = camera.WorldToScreenPoint(new Vector3(0, aboveMiddle, 0));

        Assert.Equal(expected, Collider.Raycast(camera.ScreenPointToRay(pixel))?.Collider.Node.Name);
    }

    /// <summary>
    /// The wave has an event at its start and lasts one second, so 25 steps of 0.1 seconds start it
    /// three times when it repeats. Played once, it fires one event and returns to rest. The
    /// unknown trigger finds no clip and must change nothing.
    /// </summary>
    [Theory]
    [InlineData(true, "rest", 1)]
    [InlineData(false, "wave", 3)]
    public void A_triggered_clip_plays_once_or_repeats_with_its_events(bool once, string finalState, int expectedEvents)
    {
        var events = 0;
        var wave = Holding("wave", 4) with { Events = [new AnimationEvent(0, _ => events++)] };
        var layer = new AnimatorLayer(Holding("rest", 0), name => name == "wave" ? wave : null);
        var animator = new Animator(layer) { OnceBool = "once" };
        using var bare = new BareWorld(() => animator.With(new Node("arm")).Node);
        var arm = animator.Node.Child("arm")!;

        animator.SetBool("once", once);
        animator.SetTrigger("wave");
        animator.SetTrigger("unknown");
        bare.Step();
        // After one step the arm is still between the two poses, so the change of clip is blended
        // rather than sudden.
        Assert.InRange(arm.X, 0.1f, 3.9f);
        bare.Step(24);

        Assert.Equal((finalState, expectedEvents, once ? 0 : 4), (animator.State, events, (int)arm.X));

        // Makes a clip that holds the arm at a fixed x, so the arm's position tells which clip is
        // showing.
        static AnimationClip Holding(string name, float x) =>
            new(name, 1)
            {
                Tracks = [new("arm", _ => new Pose(new Vector3(x, 0, 0), Quaternion.Identity, Vector3.One))]
            };
    }
}
