namespace MirpoLab.Content;

/// <summary>The forms by number.</summary>
public static class PetForms
{
    public static PetForm Get(int number) => number switch
    {
        // The heart's line.
        2 => new SmilingForm(),

        // The head's line.

        // The body's line.

        // Beyond the tree.

        _ => new PetForm(),
    };
}
