namespace MirpoLab.Program;

public static partial class _PG_CommonData
{
    /// <summary>The group of a command: heart, head, body, shared by all three, or the special command of one.</summary>
    public enum COMMAND_TYPEs
    {
        COMMAND_TYPE1 = 1,
        COMMAND_TYPE2 = 2,
        COMMAND_TYPE3 = 3,
        COMMAND_TYPE_ALL = 4,
        COMMAND_TYPE_SP = 10,
        COMMAND_TYPE1_SP = 11,
        COMMAND_TYPE2_SP = 12,
        COMMAND_TYPE3_SP = 13,
    }

    /// <summary>The number of cells on a side of the timeline.</summary>
    public enum MAP_SIZEs
    {
        LEVEL1 = 4,
        LEVEL2 = 5,
        LEVEL3 = 6,
    }

    /// <summary>What one camera reading looks at: grains or boxes.</summary>
    public enum COMMAND_READING_TYPEs
    {
        READING_TYPE_BALL,
        READING_TYPE_PACKAGE,
    }

    /// <summary>How the boxes lie: four layouts for a first reading, six for a second.</summary>
    public enum COMMAND_READING_PACKAGE_TYPEs
    {
        READING_PACKAGE_TYPE1_1,
        READING_PACKAGE_TYPE1_2,
        READING_PACKAGE_TYPE1_3,
        READING_PACKAGE_TYPE1_4,
        READING_PACKAGE_TYPE2_1,
        READING_PACKAGE_TYPE2_2,
        READING_PACKAGE_TYPE2_3,
        READING_PACKAGE_TYPE2_4,
        READING_PACKAGE_TYPE2_5,
        READING_PACKAGE_TYPE2_6,
    }

    /// <summary>The kind of one box: three flavours and five special boxes.</summary>
    public enum COMMAND_READING_PACKAGE_KINDs
    {
        PACKAGE_KIND_NONE,
        PACKAGE_KIND_NOPRA,
        PACKAGE_KIND_SELVIN,
        PACKAGE_KIND_WUDRA,
        PACKAGE_KIND_SP1,
        PACKAGE_KIND_SP2,
        PACKAGE_KIND_SP3,
        PACKAGE_KIND_SP4,
        PACKAGE_KIND_SP5,
    }
}
