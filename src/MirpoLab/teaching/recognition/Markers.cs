using static MirpoLab.Teaching._AR_Common_CameraBase;

namespace MirpoLab.Teaching;

/// <summary>The reference pictures: two faces of each flavour, four special boxes, and the big bag last.</summary>
public static class Markers
{
    public const int Count = 11;
    public const int Flavours = 3;
    public const int FirstSpecial = 2 * Flavours;
    public const int Bag = Count - 1;

    /// <summary>The resource path of a reference picture.</summary>
    public static string Path(int index) => $"Markers/{index:00}";

    public static PACKAGE_TYPEs KindOf(int index) => (PACKAGE_TYPEs)(index < FirstSpecial ? (index % Flavours) + 1 : index - 2);

    /// <summary>The index of the front face of a kind of box.</summary>
    public static int FrontOf(PACKAGE_TYPEs kind) => (int)kind <= Flavours ? (int)kind - 1 : (int)kind + 2;
}
