/*
 * Turns a form number into the object that describes that form's look, built anew on each call, so
 * two calls with the same number give two separate objects.
 */
namespace MirpoLab.Content;

/// <summary>The forms by number.</summary>
public static class PetForms
{
    /// <summary>
    /// A number without an arm of its own, such as 0, 1 or 99, gives the plain first form rather
    /// than an error.
    /// </summary>
    public static PetForm Get(int number) => number switch
    {
        // The heart's line.
        2 => new SmilingForm(),
        5 => new PainterForm(),
        6 => new OfficerForm(),
        7 => new DiscJockeyForm(),
        14 => new AngelForm(),
        15 => new KingForm(),
        16 => new IdolForm(),

        // The head's line.
        3 => new ScholarForm(),
        8 => new DetectiveForm(),
        17 => new WizardForm(),
        9 => new ScientistForm(),
        10 => new ExplorerForm(),
        18 => new RobotForm(),
        19 => new SpaceForm(),

        // The body's line.
        4 => new PlayfulForm(),
        11 => new CowboyForm(),
        12 => new SamuraiForm(),
        13 => new MuscleForm(),
        20 => new HeroForm(),
        21 => new ShogunForm(),
        22 => new ChampionForm(),

        // Beyond the tree.
        23 => new GoldenForm(),

        _ => new PetForm(),
    };
}
