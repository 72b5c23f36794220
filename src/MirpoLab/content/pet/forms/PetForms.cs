namespace MirpoLab.Content;

/// <summary>The forms by number.</summary>
public static class PetForms
{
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

        // The body's line.

        // Beyond the tree.
        23 => new GoldenForm(),

        _ => new PetForm(),
    };
}
