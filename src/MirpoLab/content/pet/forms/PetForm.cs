namespace MirpoLab.Content;

/// <summary>
/// What one form looks like; all that it does not override is the first form's. Meshes are given where they lie on the standing
/// pet (see <see cref="PetBody"/>) unless said otherwise. Colours with alpha make glass.
/// </summary>
public class PetForm
{
    public virtual Color Skin => Palette.Mint;
    public virtual Color Wings => Color.Lerp(Skin, Palette.Shade(Skin), 0.4f);
    public virtual Color? Belly => Palette.Cream;
    public virtual Color Cheeks => Color.Lerp(Skin, Color.Hex(0xff85a8), 0.88f);
    public virtual Color Feet => Palette.Body;
    public virtual Eyes RestingEyes => Eyes.Open;

    /// <summary>What sways on the head, about its foot: the sprout, or an antenna or a plume. Empty under a hat.</summary>
    public virtual Mesh Sprout => PetParts.Sprout;

    /// <summary>The height of the sprout's foot.</summary>
    public virtual float SproutY => PetBody.Top;

    public virtual Mesh Hat => Mesh.Empty;

    /// <summary>The height at which a thing rests on this form's head, clear of its hat.</summary>
    public virtual float HatTop => 10.1f;

    public virtual Mesh FaceWear => Mesh.Empty;
    public virtual Mesh Clothes => Mesh.Empty;

    /// <summary>A cape, a pack or a pair of wings; it swings a little.</summary>
    public virtual Mesh Back => Mesh.Empty;

    /// <summary>On the right wing as it hangs from the origin down to its tip at y = -2.45; mirrored for the left.</summary>
    public virtual Mesh WingWear => Mesh.Empty;

    /// <summary>
    /// On the right foot, which lies about (0, 0, -0.55) within the radii (0.95, 0.42, 1.35); mirrored for the left.
    /// </summary>
    public virtual Mesh Shoe => Mesh.Empty;

    /// <summary>At the right wing's tip, upright about its grip. It is put away when an action needs the wings.</summary>
    public virtual Mesh Held => Mesh.Empty;

    public virtual Mesh HeldLeft => Mesh.Empty;

    /// <summary>An effect that plays about the body's middle all the time.</summary>
    public virtual ParticleStyle? Aura => null;
}
