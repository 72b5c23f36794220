namespace MirpoLab.Content;

/// <summary>サムライミルポ: a topknot, a kimono with stiff shoulders, and a wooden sword.</summary>
internal sealed class SamuraiForm : PetForm
{
    private static readonly Color Hair = Color.Hex(0x554a7d);
    private static readonly Color Kimono = Color.Hex(0x6fc0ee);

    public override Color Skin => Color.Hex(0xffcf9a);
    public override Color Feet => Color.White;
    public override Color? Belly => null;
    public override float SproutY => 8;
    public override float HatTop => 10.6f;

    public override Mesh Sprout => Mesh.Of(
        Shapes.Tube(t => 0.45f + (0.25f * t), Hair, new(0, 0, 0.6f), new(0, 1.2f, 0.7f), new(0.45f, 1.85f, 0.2f), new(1.3f, 1.7f, -0.6f)),
        Shapes.Cylinder(0.62f, 0.5f, Color.White).At(0, 0.45f, 0.7f).Outlined(0.7f));

    public override Mesh Hat => PetBody.Coat(5.3f, 8.1f, Hair, gap: (66, 24), lift: 0.18f);
    public override Mesh FaceWear => Gear.Brows;

    public override Mesh Clothes => Mesh.Of(
        Gear.Band(2, 3.4f, Kimono, 0.14f),
        Gear.Pants(2, Gear.Navy, 0.3f),
        Gear.Strap(0.2f, Color.White, 0.25f, (40, 3.45f), (18, 3.05f), (-6, 2.2f)),
        Gear.Strap(0.2f, Color.White, 0.2f, (-40, 3.45f), (-18, 3.05f), (0, 2.45f)),
        Gear.Band(1.8f, 2.2f, Color.White, 0.42f).Outlined(0.7f),
        Shapes.Slab(Contour.Path("M3.3 5.1 L5.6 5.5 L4 3.4"), 1.5f, Gear.Navy).At(0, 0, 0.7f).BothSides());

    public override Mesh WingWear => Gear.Sleeve(Kimono, 1.2f);

    public override Mesh Held => Mesh.Of(
        Shapes.Slab(Contour.Path("M-0.3 0.8 Q-0.3 4 0.2 6 Q0.45 6.6 0.85 6.8 Q0.3 4 0.3 0.8"), 0.3f, Color.Hex(0xe6b273)),
        Shapes.Rod(0.27f, Gear.Leather, new(0, -1, 0), new(0, 0.7f, 0)),
        Shapes.Cylinder(0.75f, 0.22f, Gear.Gold).At(0, 0.7f)).Turned(z: -14).At(0.3f, 0, -0.8f);

    public override Mesh Shoe => Shapes.Stroke(0.11f, Gear.Red, "M-0.8 0.4 L0 -0.5 L0.8 0.4").Outlined(0).Turned(x: 80).At(0, 0.16f, -1.2f);
}
