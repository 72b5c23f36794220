/*
 * Holds ready-made particle styles that are built on first use and then kept, so later reads
 * return the same object and its meshes are not made again. To vary one, a caller copies it by
 * with, which leaves the shared style as it was. Several meshes in one style give its particles
 * different looks.
 */
namespace MirpoLab.Content;

/// <summary>The particle effects that actions share; vary one by <c>with</c>.</summary>
public static class Effects
{
    /// <summary>Twinkles on the spot.</summary>
    public static ParticleStyle Sparkles => field ??= new(Signs.Sparkle(Palette.Sun), Signs.Sparkle(Color.White))
    {
        Count = 7,
        Duration = 0.6f,
        Lifetime = 0.6f,
        Area = new(3, 2.5f, 0),
        Velocity = new(0, 1, 0),
        Size = 0.9f,
    };

    /// <summary>A ring of stars that flies apart.</summary>
    public static ParticleStyle Stars => field ??=
        new(Signs.Star(Palette.Sun), Signs.Star(Palette.Heart), Signs.Star(Palette.Head))
        {
            Count = 9,
            Lifetime = 0.8f,
            Burst = 18,
            Drag = 3.5f,
            Spin = 200,
            Size = 0.8f,
        };

    /// <summary>
    /// A single mesh serves here, so the variety comes from the flutter and the spin.
    /// </summary>
    public static ParticleStyle Hearts => field ??= new(Signs.Heart(Palette.Heart))
    {
        Count = 4,
        Duration = 0.8f,
        Lifetime = 1.2f,
        Area = new(2, 0.5f, 0),
        Velocity = new(0, 3.5f, 0),
        Flutter = 0.4f,
        Spin = 20,
    };

    /// <summary>
    /// With a count of 1, one use gives a single note in one of three colours; use it repeatedly
    /// for a stream of them.
    /// </summary>
    public static ParticleStyle Notes => field ??=
        new(Signs.Note(Palette.Heart), Signs.Note(Palette.Head), Signs.Note(Palette.Sun))
        {
            Count = 1,
            Lifetime = 1.3f,
            Velocity = new(0, 3.5f, 0),
            Flutter = 0.4f,
            Spin = 25,
            Size = 1.1f,
            SizeScatter = 0.15f,
        };

    /// <summary>Puffs that run out sideways along the floor.</summary>
    public static ParticleStyle Dust => field ??= new(Signs.Cloud(Color.White))
    {
        Count = 2,
        Lifetime = 0.5f,
        Burst = 26,
        Velocity = new(0, 2, 0),
        Drag = 4,
        Size = 1.1f,
    };

    /// <summary>Water that is thrown up and falls.</summary>
    public static ParticleStyle Splash => field ??= new(Signs.Drop(Color.Hex(0x9fdcff)))
    {
        // The short duration makes the drops leave nearly together. The scatter is far wider
        // sideways than upwards, 5 against 1.5, which opens the splash into a fan before gravity
        // brings it down.
        Count = 5,
        Duration = 0.15f,
        Lifetime = 0.65f,
        Velocity = new(0, 7, 0),
        Scatter = new(5, 1.5f, 0),
        Gravity = 2.4f,
        Size = 0.8f,
    };

    /// <summary>
    /// Thrown up hard at 11 and slowed by drag, so the scraps spread quickly and then drift down.
    /// The scatter has some depth as well, unlike that of Splash.
    /// </summary>
    public static ParticleStyle Confetti => field ??=
        new(Scrap(Palette.Heart), Scrap(Palette.Sun), Scrap(Palette.Head), Scrap(Palette.Go), Scrap(Palette.Shared))
        {
            Count = 22,
            Lifetime = 1.4f,
            Velocity = new(0, 11, 0),
            Scatter = new(17, 8, 3),
            Drag = 2.4f,
            Gravity = 1,
            Spin = 400,
            Flutter = 0.3f,
        };

    /// <summary>
    /// A thin box rather than a flat shape, so that a scrap still has an edge to show when it is
    /// seen from the side.
    /// </summary>
    private static Mesh Scrap(Color color) => Shapes.Box(0.7f, 0.45f, 0.05f, color).Outlined(0.5f).Unshaded();
}
