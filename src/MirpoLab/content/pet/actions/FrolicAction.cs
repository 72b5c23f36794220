/*
 * Strings together a stamp on the spot, three sideways bounds and a party popper that goes off
 * during the last of them. Script sets faces, wings and props around the shared moment Bang, while
 * Bound moves the body for one leap. The popper hangs on the right hand and the streamers on the
 * popper, so both follow the wing.
 */
namespace MirpoLab.Content;

/// <summary>はしゃぐ: stamps with joy, bounds from side to side kicking its feet, and lets off a party popper.</summary>
internal sealed class FrolicAction : PetAction
{
    private const float Bang = 2.25f;

    public override float Portrait => 2.62f;

    protected override void Script()
    {
        Face(0, Eyes.Squeezed);
        OpenBeak(0.05f, 3.2f);
        Waddle(0, 0.7f, 3, vigour: 1.5f);
        Wings.Raise(0, 0.2f, 45).Flap(0.1f, 2.1f, 8, 60).Raise(2, Bang, 100).Flap(Bang + 0.2f, 3.1f, 3, -25);
        Emit(Effects.Dust, [0.1f, 0.4f], Root).At(0, 0.8f, 1);

        Face(0.7f, Eyes.Happy);
        Bound(0.75f, 1.2f, x: -4.5f, lean: 20);
        Bound(1.35f, 1.95f, x: 4, lean: -22);
        Bound(2.2f, 2.95f, x: 0, lean: 10);
        Face(Bang, Eyes.Squeezed);

        var cone = Shapes.Cone(0.12f, 2.3f, Palette.Heart, 0.95f)
            + Shapes.Cone(0.56f, 0.5f, Palette.Sun, 0.74f).Outlined(0).At(0, 1.1f);
        var popper = Prop(cone, RightHand).At(0, -0.4f, -0.6f).Turned(z: -12).Show(1.7f, 3.3f)
            .Squash(Bang - 0.1f, Bang + 0.15f, 0.3f);
        var streamers = Shapes.Stroke(0.14f, Palette.Head, "M-0.3 0 C-1.6 1 0 1.8 -1.4 2.5 Q-2 2.8 -2 3.4")
            + Shapes.Stroke(0.14f, Palette.Sun, "M0.3 0 C1.4 0.8 -0.2 1.8 1 2.4 Q1.6 2.7 1.4 3.4");
        Prop(streamers.Outlined(0.7f), popper).At(0, 2.3f).Show(Bang, 3.2f).Sway(Bang, 3.2f, 2, z: 10);
        Emit(Effects.Confetti with { Lifetime = 1.15f, Velocity = new(-8, 9, 0), Size = 1.3f }, [Bang]).At(6, 11, 0);
    }

    /// <summary>
    /// Here x is the place to land, not a distance: the calls go to -4.5, then 4, then back to 0,
    /// so the routine ends where it began.
    /// </summary>
    private void Bound(float from, float to, float x, float lean)
    {
        // Height grows with the time in the air: the bounds of 0.45, 0.6 and 0.75 rise 1.53, 2.04
        // and 2.55.
        Jump(from, to, (to - from) * 3.4f);
        Root.Move(from, to, x, ease: Ease.Linear);
        Hip.Nod(from, to, 1, z: lean);
        Feet.Bob(from, to, 1, x: 1, y: 0.2f).Nod(from, to, 1, x: 60, z: 35);
    }
}
