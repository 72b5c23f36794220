/*
 * Keys two trial heaves, a strain and a final press, with the barbell as a prop of the body, so
 * that it goes along with the body's own motion. Raise and Lower pick the two heights and add a
 * swing in depth, and both rely on Lift, which sends the bar and the wings to matching places over
 * one span. Strain, Press and Drop anchor the later cues.
 */
namespace MirpoLab.Content;

/// <summary>きんトレ: heaves a barbell twice, trembles under it, and presses it overhead with a roar.</summary>
internal sealed class BarbellAction : PetAction
{
    private const float PlateRadius = 2.3f;
    private const float Grip = 4.4f;
    private const float Strain = 2;
    private const float Press = 2.55f;
    private const float Drop = 3.85f;

    private static readonly Color Iron = Color.Hex(0x5d6285);

    public override float Portrait => 3.2f;

    protected override void Script()
    {
        var barbell = Prop(Barbell(), Body).At(0, PlateRadius, -4.4f).Show(0, End);
        // The target is where the bar already lies, so only the wings travel here, to take hold
        // before the first heave.
        Lift(barbell, 0, 0.15f, PlateRadius, -4.4f);
        Feet.Move(0, 0.2f, x: 0.7f);
        Face(0, Eyes.Keen);
        // A heave fills 0.9, from raising to the end of lowering, which is also the step between
        // the two starts. The second therefore ends at 2, just at Strain; a longer one would run
        // into the next lift.
        foreach (var heave in (float[])[0.2f, 1.1f])
        {
            Raise(barbell, heave, heave + 0.35f);
            Lower(barbell, heave + 0.55f, heave + 0.9f);
            Body.Squash(heave - 0.15f, heave + 0.2f, 0.14f);
            Face(heave, Eyes.Squeezed);
            Face(heave + 0.4f, Eyes.Keen);
            OpenBeak(heave + 0.3f, heave + 0.6f, 0.6f);
        }

        Face(Strain, Eyes.Squeezed);
        Body.Squash(Strain - 0.1f, Press + 0.1f, 0.2f).Shake(Strain, Press, 7, x: 0.18f);
        Emit(Effects.Splash with { Count = 6, Scatter = new(12, 2, 0), Size = 1 }, [0.3f, 1.2f, Strain], Body).At(0, 8, -3);

        Raise(barbell, Press - 0.1f, Press + 0.25f);
        Body.Squash(Press, Press + 0.6f, -0.1f).Sway(Press + 0.3f, Drop, 1, z: 6);
        Face(Press + 0.2f, Eyes.Sparkling);
        OpenBeak(Press - 0.1f, Drop - 0.1f);
        Emit(Effects.Sparkles with { Area = new(8, 1.5f, 0), Size = 1.2f }, [Press + 0.25f]).At(0, 13.5f, -2);

        Lower(barbell, Drop, Drop + 0.3f);
        barbell.Hop(Drop + 0.3f, Drop + 0.55f, 0.4f);
        // The wings let go only once Lower has ended, at 4.15, because until then Lift still
        // steers them.
        Wings.Raise(Drop + 0.3f, Drop + 0.5f, 70);
        Face(Drop, Eyes.Happy);
        Emit(Effects.Dust with { Burst = 44 }, [Drop + 0.28f]).At(0, 0.8f, -3);
    }

    /// <summary>
    /// Only the plates are mirrored, since the rod already spans both sides. They stand 1 apart and
    /// are 0.96 thick, which leaves narrow gaps, and the innermost begins at 5.62, outside the grip
    /// at 4.4.
    /// </summary>
    private static Mesh Barbell() => Shapes.Rod(0.3f, Paints.Steel, new(-9, 0, 0), new(9, 0, 0)) + Mesh.Of(
        Plate(PlateRadius, Iron).At(6.1f, 0), Plate(1.85f, Paints.Red).At(7.1f, 0), Plate(1.3f, Iron).At(8.1f, 0)).BothSides();

    private static Mesh Plate(float radius, Color color) => Shapes.Lathe(color,
        [new(radius - 0.3f, -0.48f), new(radius, -0.25f), new(radius, 0.25f), new(radius - 0.3f, 0.48f)], 20).Turned(z: 90);

    private void Raise(Mover barbell, float from, float to)
    {
        Lift(barbell, from, to, 9.2f, -2.8f);
        barbell.Bob(from, to, 1, z: -0.8f);
    }

    private void Lower(Mover barbell, float from, float to)
    {
        Lift(barbell, from, to, PlateRadius + 0.2f, -4.4f);
        barbell.Bob(from, to, 1, z: -0.8f);
    }

    /// <summary>
    /// Wing targets are derived from the bar's, so a new height or depth needs no second change to
    /// keep the hands on it.
    /// </summary>
    private void Lift(Mover barbell, float from, float to, float y, float z)
    {
        barbell.Move(from, to, 0, y, z);
        Wings.Reach(from, to, Grip, y + 0.3f, z - 0.3f);
    }
}
