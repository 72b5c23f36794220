using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Program;

/// <summary>The colour and the emblem by which the child knows a <see cref="CommandData.Group"/>.</summary>
public static class CommandGroups
{
    /// <summary>The groups that have a tab in a list of commands.</summary>
    public static IReadOnlyList<COMMAND_TYPEs> Tabs { get; } =
        [COMMAND_TYPEs.COMMAND_TYPE1, COMMAND_TYPEs.COMMAND_TYPE2, COMMAND_TYPEs.COMMAND_TYPE3];

    /// <summary>The axis that a tab's group stands for.</summary>
    public static GrowthAxis Axis(this COMMAND_TYPEs tab) => (GrowthAxis)(tab - COMMAND_TYPEs.COMMAND_TYPE1);

    public static Color Color(this COMMAND_TYPEs group) =>
        group == COMMAND_TYPEs.COMMAND_TYPE_ALL ? Palette.Shared : group.Axis().Color();

    /// <summary>The name of the icon that stands on the group's colour.</summary>
    public static string Emblem(this COMMAND_TYPEs group) =>
        group == COMMAND_TYPEs.COMMAND_TYPE_ALL ? "star" : group.Axis().Emblem();
}
