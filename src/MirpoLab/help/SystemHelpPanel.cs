namespace MirpoLab.Help;

/// <summary>Names the buttons that a page of a picture book carries.</summary>
public sealed class SystemHelpPanel : Component
{
    public Button? buttonBack { get; init; }

    public Button? buttonNext { get; init; }

    /// <summary>Closes the book.</summary>
    public Button? buttonGotoTop { get; init; }
}
