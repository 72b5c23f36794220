using MirpoLab.Desktop;
using MirpoLab.Foundation;

namespace MirpoLab.Tools;

/// <summary>The saves and the machine that a scripted game starts with. Unchanged, it is a new pet at noon with no tutorial due.</summary>
internal sealed record GameSetup
{
    public static DateTime Noon => new(2026, 1, 5, 12, 0, 0);
    public static int[] AllActions => [.. Enumerable.Range(1, 50)];

    /// <summary>A first start ever: the game makes its own saves.</summary>
    public static GameSetup NewSave => new() { WritesSaves = false };

    public bool WritesSaves { get; init; } = true;
    public int[] Learned { get; init; } = [];
    public int Form { get; init; } = 1;

    /// <summary>Forms reached besides the first and the present one.</summary>
    public int[] Owned { get; init; } = [];

    public int Mood { get; init; } = 5;
    public (int Heart, int Head, int Body) Growth { get; init; }
    public int Runs { get; init; }

    /// <summary>The pet's age and its count of play days.</summary>
    public int Days { get; init; }

    public bool TutorialsDue { get; init; }
    public bool Sound { get; init; } = true;

    public DateTime Now { get; init; } = Noon;
    public string Scene { get; init; } = SceneNames.Main;
    public string Camera { get; init; } = "table";
    public bool Debug { get; init; }
    public int Seed { get; init; } = 1;
    public ScreenSize Size { get; init; } = ScreenSize.Design;

    /// <summary>Runs on the data folder before the game starts, to damage or replace files.</summary>
    public Action<string>? PrepareFolder { get; init; }

    public GameSetup At(int hour, int minute = 0) => this with { Now = Now.Date + new TimeSpan(hour, minute, 0) };
}
