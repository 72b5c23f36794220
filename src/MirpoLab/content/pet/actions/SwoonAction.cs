/*
 * Schedules a swoon that hinges on Struck, when the arrow hits. Script runs the lead-up, from the
 * small heart beating on the body to the big heart flying out with the arrow closing in, and then
 * calls Swoon, which lifts the pet, sways it and sets it down at Lands.
 */
namespace MirpoLab.Content;

/// <summary>ときめく: its heart thumps out of its chest, an arrow strikes, and it floats off in a blushing swoon.</summary>
internal sealed class SwoonAction : PetAction
{
    private const float Struck = 1.05f;
    private const float Lands = 3.9f;

    private static readonly Color Red = Color.Hex(0xff4f7e);

    public override float Portrait => 2.05f;

    protected override void Script()
    {
        Face(0, Eyes.Surprised);
        Wings.Reach(0, 0.15f, 2.5f, 2.4f, -4.2f);
        // The small heart lasts until Struck and the big one starts at 0.8, so the two overlap
        // while the big one flies out.
        var heart = Prop(Shapes.Puffy(Contour.Heart(1.6f), 1, Red).Glossy(), Body).At(0, 2.2f, -4.6f).Show(0, Struck);
        foreach (var beat in (float[])[0, 0.5f])
        {
            heart.Pulse(beat, beat + 0.36f, 0.45f, 2);
            Body.Squash(beat, beat + 0.36f, -0.08f, 2);
        }

        var big = Prop(Shapes.Puffy(Contour.Heart(2.6f), 1.6f, Red).Glossy()).At(1, 3, -4.6f).Move(0.8f, Struck, 7.2f, 11, -1)
            .Turned(z: -8).Show(0.8f, 4.5f).Pulse(Struck, 4.4f, 0.12f, 7);
        // The arrow hangs on the big heart, so its move from (4, 4) to no offset ends at the
        // heart's centre even though the heart is travelling.
        Prop(Arrow(), big).At(4, 4).Turned(z: 45).Move(0.85f, Struck + 0.05f, ease: Ease.InQuad).Show(0.8f, End)
            .Sway(Struck, 1.6f, 4, z: 4);
        Emit(Effects.Stars with { Meshes = Effects.Hearts.Meshes, Spin = 40 }, [Struck]).At(7.2f, 11, -3);
        Swoon();
    }

    private static Mesh Arrow() => Mesh.Of(
        Shapes.Rod(0.15f, Palette.Sun, new(-3.2f, 0, 0), new(4.4f, 0, 0)),
        Signs.Heart(Palette.Sun).Scaled(0.7f).Turned(z: -90).At(-3.3f, 0),
        Shapes.Slab(Contour.Path("M3.4 0 L4.1 0.7 L5.1 0.7 L4.5 0 L5.1 -0.7 L4.1 -0.7"), 0.15f, Color.White).Unshaded());

    private void Swoon()
    {
        Face(Struck, Eyes.Hearts);
        OpenBeak(Struck, 3.6f, 0.7f);
        // The mesh is lowered by 4 and the prop raised by 4, so the blush stays where it was built
        // but the prop's own origin lies at height 4.
        Prop(PetBody.Patch(Contour.Ellipse(0.85f, 0.55f), 2.55f, 3.95f, Red, layer: 4).BothSides().At(0, -4), Body).At(0, 4)
            .Show(Struck, 4.4f);
        Body.Squash(0.8f, Struck + 0.05f, 0.16f).Squash(Struck, 1.6f, -0.16f).Sway(1.5f, Lands, 3, y: 16, z: 9)
            .Squash(Lands - 0.1f, 4.5f, 0.2f);
        // The hip has to be down by Lands, as the landing squash above starts 0.1 before it.
        Hip.Move(Struck, 1.6f, y: 2.4f, ease: Ease.OutBack).Shake(1.6f, 3.4f, 2, y: 0.4f).Move(3.3f, Lands);
        Wings.Raise(Struck - 0.05f, Struck + 0.15f, 100).Reach(1.5f, 1.8f, 3.3f, 3.4f, -3.5f);
        Feet.Turn(Struck, 1.5f, x: -35).Sway(1.5f, 3.3f, 6, x: 22).Turn(3.3f, Lands);
        Face(Lands + 0.35f, Eyes.Happy);
        foreach (var (x, y) in new[] { (-6.2f, 7f), (6.2f, 2.5f) })
            Emit(Effects.Hearts with { Count = 7, Duration = 2.6f, Area = new(1.3f, 2, 0), Size = 1.3f }, [Struck]).At(x, y, -1);
    }
}
