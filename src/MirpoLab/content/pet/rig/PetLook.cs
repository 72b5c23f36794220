namespace MirpoLab.Content;

/// <summary>A form's meshes, merged per joint. They are made once and shared by all its instances.</summary>
internal sealed class PetLook
{
    /// <summary>What is worn on the back swings from here.</summary>
    public static readonly Vector3 BackPivot = new(0, 5, 2);

    public PetLook(PetForm form)
    {
        Form = form;
        Body = Mesh.Of(
            PetBody.Shape(form.Skin),
            form.Belly is { } belly ? PetBody.Belly(belly) : Mesh.Empty,
            PetParts.Cheeks(form.Cheeks),
            form.Clothes,
            form.FaceWear,
            form.Hat);
        RightWing = PetParts.Wing.Painted(form.Wings) + form.WingWear;
        RightFoot = PetParts.Foot.Painted(form.Feet) + form.Shoe;
        (LeftWing, LeftFoot) = (RightWing.Scaled(-1, 1, 1), RightFoot.Scaled(-1, 1, 1));
        (Sprout, Back, HeldLeft, HeldRight) = (form.Sprout, form.Back.At(-BackPivot), form.HeldLeft, form.Held);
    }

    public PetForm Form { get; }
    public Mesh Body { get; }
    public Mesh Sprout { get; }
    public Mesh Back { get; }
    public Mesh LeftWing { get; }
    public Mesh RightWing { get; }
    public Mesh LeftFoot { get; }
    public Mesh RightFoot { get; }
    public Mesh HeldLeft { get; }
    public Mesh HeldRight { get; }
}
