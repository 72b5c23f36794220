namespace MirpoLab.Content;

// Movements of the whole pet that many actions share.
public abstract partial class PetAction
{
    /// <summary>Jumps between two moments, with a crouch before, a stretch in the air and a squash on landing.</summary>
    protected void Jump(float from, float to, float height)
    {
        var squash = MathF.Min(0.24f, 0.08f + (height * 0.04f));
        Hip.Hop(from, to, height);
        Body.Squash(MathF.Max(0, from - 0.22f), from + 0.04f, squash)
            .Squash(from, float.Lerp(from, to, 0.6f), -squash * 0.6f)
            .Squash(to - 0.04f, MathF.Min(End, to + 0.22f), squash);
        Feet.Nod(from, to, 1, x: -35);
    }

    /// <summary>Steps on the spot, left and right making one pair.</summary>
    protected void Waddle(float from, float to, int pairs, float vigour = 1)
    {
        Body.Sway(from, to, pairs, z: 5 * vigour);
        Hip.Hop(from, to, 0.3f * vigour, 2 * pairs);
        foreach (var (foot, phase) in new[] { (RightFoot, 1), (LeftFoot, -1) })
        {
            float Swing(float t) => phase * vigour * MathF.Sin(MathF.Tau * t * pairs);
            foot.Drift(from, to, t => new Vector3(0, 0.5f * MathF.Max(0, Swing(t)), -0.9f * Swing(t)))
                .Twist(from, to, t => new Vector3(25 * MathF.Max(0, Swing(t)), 0, 0));
        }
    }

    /// <summary>Waddles to a place on the floor, turned by some degrees: positive when going left.</summary>
    protected void Walk(float from, float to, float x, float z, float facing)
    {
        Root.Move(from, to, x, 0, z, t => (t + Ease.InOutSine(t)) / 2).Turn(from, from + 0.25f, y: facing);
        Waddle(from, to, Math.Max(1, (int)MathF.Round((to - from) / 0.5f)));
    }
}
