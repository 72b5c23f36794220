namespace MirpoLab.Content;

/// <summary>にこにこミルポ: pink, with smiling eyes and a heart clip.</summary>
internal sealed class SmilingForm : PetForm
{
    public override Color Skin => Color.Hex(0xffb9d0);
    public override Eyes RestingEyes => Eyes.Happy;

    public override Mesh Hat =>
        Shapes.Puffy(Contour.Heart(1.2f), 0.9f, Palette.Heart).Glossy().Turned(15, -15, -22).At(2.5f, 7.7f, -1.7f);
}
