namespace MirpoLab.Home;

/// <summary>One card of an action list: the face of a learned action, or a blind face.</summary>
public sealed class KoudouCard : Component
{
    public required Node _showHideBase;
    public required Image _selectImage;

    /// <summary>The card's button, whose image is the card's face.</summary>
    public required Button button { get; init; }

    /// <summary>The action is learned.</summary>
    public bool isEnable { get; set; }

    public bool isSelect { get; set; }

    /// <summary>The number of the action.</summary>
    public int flag { get; set; }

    public Texture? cardSprite { get; set; }

    public Texture? selectSprite { get; set; }

    public Texture? blindSprite { get; set; }

    /// <param name="isPush">Lets a learned card take taps too; a blind one always does.</param>
    public void Show(bool isPush)
    {
        _showHideBase.Active = true;
        button.Image?.TakesTaps = !isEnable || isPush;
    }

    public void Hide() => _showHideBase.Active = false;

    public void SetActiveCard(bool b)
    {
        isEnable = b;
        button.Image?.Sprite = b ? cardSprite : blindSprite;
        _selectImage.Sprite = selectSprite;
        _selectImage.Node.Active = isSelect;
    }
}
