namespace MirpoLab.Teaching;

/// <summary>Opens and closes the learn round's page of action cards, which starts over each time this is shown.</summary>
public sealed class DireriRoundOboeru_KoudouIchiranManager : SingletonComponent<DireriRoundOboeru_KoudouIchiranManager>
{
    public required DireriRoundOboeru_KoudouIchiran _kuseiRoundOboeru_KoudouIchiran { get; init; }
    public required Button _buttonBack { get; init; }

    public void OnClickKoudouIchiranButton() => _kuseiRoundOboeru_KoudouIchiran.Show();

    public void OnBackButton() => _kuseiRoundOboeru_KoudouIchiran.Hide();

    protected override void OnFirstUpdate() => _buttonBack.Clicked += OnBackButton;

    protected override void OnShow()
    {
        _kuseiRoundOboeru_KoudouIchiran.Init();
        _kuseiRoundOboeru_KoudouIchiran.HideNow();
    }
}
