namespace MirpoLab.Status;

/// <summary>One form on the growth chart: its picture once it is owned, a blind face until then.</summary>
public sealed class GetCard : Component
{
    private const float GrowTime = 0.5f;
    private const float SettleTime = 0.3f;

    public required Button button { get; init; }

    /// <summary>Carries the picture in front of the blind face during and after a reveal.</summary>
    public required Image _cardImage { get; init; }

    /// <summary>The mark of the pet's present form.</summary>
    public required Image _lockonImage { get; init; }

    /// <summary>The form is owned.</summary>
    public bool isEnable { get; private set; }

    public Texture? cardSprite { get; set; }
    public Texture? blindSprite { get; set; }

    /// <summary>The form's number.</summary>
    public int flag { get; set; }

    public bool ShowsPicture => isEnable || _cardImage.Node.Active;

    public void SetActiveCard(bool b)
    {
        isEnable = b;
        button.Image?.Sprite = b ? cardSprite : blindSprite;
        _cardImage.Node.Active = false;
        _cardImage.Sprite = cardSprite;
    }

    public void SetLockon(bool b) => _lockonImage.Node.Active = b;

    /// <summary>The reveal: the picture swells over the blind face and settles.</summary>
    public IEnumerable<Wait> _Evolution()
    {
        var overlay = _cardImage.Scaled(0.7f).Node;
        _cardImage.Alpha = 0;
        overlay.Active = true;
        overlay.ScaleTo(new Vector3(1.2f), GrowTime);
        _cardImage.FadeTo(1, GrowTime);
        yield return Wait.Seconds(GrowTime);
        overlay.ScaleTo(Vector3.One, SettleTime);
        yield return Wait.Seconds(SettleTime);
    }
}
