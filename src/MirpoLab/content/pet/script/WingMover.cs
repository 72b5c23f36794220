namespace MirpoLab.Content;

/// <summary>A wing, or both. The left one mirrors what it is told, so +x is outwards and +z lifts for either.</summary>
public sealed class WingMover : Mover
{
    internal WingMover(params Motion[] motions) : base(motions) { }

    /// <summary>Lifts it sideways: 0 is at rest, 55 level, 110 a cheer.</summary>
    public WingMover Raise(float from, float to, float degrees, Func<float, float>? ease = null)
    {
        Move(from, to, y: MathF.Max(0, degrees) / 250, ease: ease).Turn(from, to, z: degrees, ease: ease)
            .Scale(from, to, 1, ease);
        return this;
    }

    public WingMover Flap(float from, float to, int times, float degrees)
    {
        Nod(from, to, times, z: degrees);
        return this;
    }

    /// <summary>
    /// Puts its tip at a point of the standing pet, sliding round the body and stretching as needed. It looks right up to about
    /// 2.5 from the skin; the belly's front is at z = -3.7, and a tip should stay 0.6 clear of it.
    /// </summary>
    public WingMover Reach(float from, float to, float x, float y, float z, Func<float, float>? ease = null)
    {
        var around = float.RadiansToDegrees(MathF.Atan2(x, -z));
        var clearance = Math.Clamp((80 - around) / 70, -0.1f, 0.5f);
        var shoulder = PetBody.Skin(MathF.Min(around + 38, 86), float.Lerp(PetRig.Shoulder.Y - 1, y, 0.35f), clearance);
        var arm = new Vector3(x, y, z) - shoulder;
        var shift = shoulder - PetRig.Shoulder;
        var lift = float.RadiansToDegrees(MathF.Acos(-arm.Y / arm.Length())) - PetRig.WingAngle;
        Move(from, to, shift.X, shift.Y, shift.Z, ease)
            .Turn(from, to, y: float.RadiansToDegrees(MathF.Atan2(-arm.Z, arm.X)), z: lift, ease: ease)
            .Scale(from, to, 1, arm.Length() / PetParts.WingLength, 1, ease);
        return this;
    }
}
