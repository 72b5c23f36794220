namespace MirpoLab.Content;

/// <summary>
/// A joint, a pair of joints or a prop in an action's script. Times are seconds. A key (Move, Turn, Scale) holds until the next
/// one; a wave (all the rest) is laid over the keys and leaves nothing behind. Angles are degrees: +x tips the top away from the
/// viewer, +y turns the front to the left, +z leans the top to the left.
/// </summary>
public class Mover
{
    internal Mover(params Motion[] motions) => Motions = motions;

    internal Motion[] Motions { get; }

    /// <summary>Where it starts and ends: a prop's place on its parent, or a joint's shift from rest.</summary>
    public Mover At(float x, float y, float z = 0) => Move(0, 0, x, y, z);

    public Mover Turned(float x = 0, float y = 0, float z = 0) => Turn(0, 0, x, y, z);

    public Mover Scaled(float factor) => Scale(0, 0, factor);

    public Mover Move(float from, float to, float x = 0, float y = 0, float z = 0, Func<float, float>? ease = null) =>
        Each(motion => motion.Position.Step(from, to, new Vector3(x, y, z), ease));

    public Mover Turn(float from, float to, float x = 0, float y = 0, float z = 0, Func<float, float>? ease = null) =>
        Each(motion => motion.Angles.Step(from, to, new Vector3(x, y, z), ease));

    public Mover Scale(float from, float to, float factor, Func<float, float>? ease = null) =>
        Scale(from, to, factor, factor, factor, ease);

    public Mover Scale(float from, float to, float x, float y, float z, Func<float, float>? ease = null) =>
        Each(motion => motion.Scale.Step(from, to, new Vector3(x, y, z), ease));

    /// <summary>Pops a prop in and out again; it may be called more than once. Without it the prop is there throughout.</summary>
    public Mover Show(float from, float to) => Each(motion => motion.Shown.Add((from, to)));

    /// <summary>Rises and falls like a thrown ball. Together with a linear Move it makes an arc.</summary>
    public Mover Hop(float from, float to, float height, int times = 1) =>
        Drift(from, to, t => new Vector3(0, height * 4 * (t * times % 1) * (1 - (t * times % 1)), 0));

    /// <summary>Shifts there and back.</summary>
    public Mover Bob(float from, float to, int times, float x = 0, float y = 0, float z = 0) =>
        Drift(from, to, t => new Vector3(x, y, z) * OneWay(t, times));

    /// <summary>Shifts to one side and the other.</summary>
    public Mover Shake(float from, float to, int times, float x = 0, float y = 0, float z = 0) =>
        Drift(from, to, t => new Vector3(x, y, z) * BothWays(t, times));

    /// <summary>Turns there and back.</summary>
    public Mover Nod(float from, float to, int times, float x = 0, float y = 0, float z = 0) =>
        Twist(from, to, t => new Vector3(x, y, z) * OneWay(t, times));

    /// <summary>Turns to one side and the other.</summary>
    public Mover Sway(float from, float to, int times, float x = 0, float y = 0, float z = 0) =>
        Twist(from, to, t => new Vector3(x, y, z) * BothWays(t, times));

    /// <summary>Makes whole turns about each axis, evenly unless given an ease.</summary>
    public Mover Spin(float from, float to, int x = 0, int y = 0, int z = 0, Func<float, float>? ease = null) =>
        Twist(from, to, t => new Vector3(x, y, z) * 360 * (ease?.Invoke(t) ?? t));

    /// <summary>Flattens by a fraction, keeping the volume, and recovers. A negative one stretches.</summary>
    public Mover Squash(float from, float to, float amount, int times = 1) =>
        Each(motion => motion.Scale.Wave(from, to, t => new Vector3(0.55f, -1, 0.55f) * amount * OneWay(t, times)));

    /// <summary>Swells by a fraction and recovers.</summary>
    public Mover Pulse(float from, float to, float amount, int times = 1) =>
        Each(motion => motion.Scale.Wave(from, to, t => new Vector3(amount * OneWay(t, times))));

    /// <summary>Any shift, by progress 0..1.</summary>
    public Mover Drift(float from, float to, Func<float, Vector3> shiftAt) =>
        Each(motion => motion.Position.Wave(from, to, shiftAt));

    /// <summary>Any angles, by progress 0..1.</summary>
    public Mover Twist(float from, float to, Func<float, Vector3> anglesAt) =>
        Each(motion => motion.Angles.Wave(from, to, anglesAt));

    private static float OneWay(float t, int times) => (1 - MathF.Cos(MathF.Tau * t * times)) / 2;

    private static float BothWays(float t, int times) => MathF.Sin(MathF.Tau * t * times);

    private Mover Each(Action<Motion> change)
    {
        Array.ForEach(Motions, change);
        return this;
    }
}
