using static MirpoLab.Teaching._AR_Common_CameraBase;
using static MirpoLab.Teaching._AR_Common_CameraBase.PACKAGE_DIRs;

namespace MirpoLab.Teaching;

/// <summary>The place of one box in a <see cref="ReadingLayout"/>.</summary>
public sealed record BoxSlot(Rect Area, PACKAGE_DIRs Direction)
{
    /// <summary>True where the reference picture lies turned clockwise. The bag's picture lies as it is.</summary>
    public bool IsTurned => Direction is PACKAGE_DIR_RIGHT or PACKAGE_DIR_RIGHT_NO_SP or PACKAGE_DIR_RIGHT_SP_ONLY;

    public bool TakesFlavours =>
        Direction is PACKAGE_DIR_UP or PACKAGE_DIR_UP_NO_SP or PACKAGE_DIR_RIGHT or PACKAGE_DIR_RIGHT_NO_SP;

    public bool TakesSpecials =>
        Direction is PACKAGE_DIR_UP or PACKAGE_DIR_UP_SP_ONLY or PACKAGE_DIR_RIGHT or PACKAGE_DIR_RIGHT_SP_ONLY;

    public bool TakesBag => Direction is PACKAGE_DIR_RIGHT_BAG;

    /// <summary>The kinds of box that can be recognised here.</summary>
    public IEnumerable<PACKAGE_TYPEs> Kinds => Enumerable.Range(0, Markers.Count)
        .Where(index => index < Markers.FirstSpecial ? TakesFlavours : index < Markers.Bag ? TakesSpecials : TakesBag)
        .Select(Markers.KindOf)
        .Distinct();
}
