namespace MirpoLab.Teaching;

public abstract partial class _AR_Common_CameraBase
{
    /// <summary>How a box lies in its rectangle, and which boxes to look for there.</summary>
    public enum PACKAGE_DIRs
    {
        PACKAGE_DIR_UP,
        PACKAGE_DIR_UP_NO_SP,
        PACKAGE_DIR_UP_SP_ONLY,
        PACKAGE_DIR_RIGHT,
        PACKAGE_DIR_RIGHT_NO_SP,
        PACKAGE_DIR_RIGHT_SP_ONLY,
        PACKAGE_DIR_RIGHT_BAG,
    }

    /// <summary>What a box check finds: three flavours, four special boxes and the big bag.</summary>
    public enum PACKAGE_TYPEs
    {
        PACKAGE_TYPE_NONE,
        PACKAGE_TYPE_NOPRA,
        PACKAGE_TYPE_SELVIN,
        PACKAGE_TYPE_WUDRA,
        PACKAGE_TYPE_SP1,
        PACKAGE_TYPE_SP2,
        PACKAGE_TYPE_SP3,
        PACKAGE_TYPE_SP4,
        PACKAGE_TYPE_SP5,
    }
}
