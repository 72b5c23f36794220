namespace MirpoLab.Help;

/// <summary>
/// The picture-book player, turned by the buttons that each page carries. Its object is on only while it plays.
/// </summary>
public sealed class SystemHelpExecuteType2 : PagePlayer
{
    private SystemHelpPanel? _panel;

    protected override void OnCreate()
    {
        foreach (var panel in _target.FindAll<SystemHelpPanel>())
        {
            Bind(panel.buttonBack, OnClickBackButton);
            Bind(panel.buttonNext, OnClickNextButton);
            Bind(panel.buttonGotoTop, () => CloseFrom(panel));
        }
    }

    protected override void OnPage(Node page)
    {
        _panel = page.Get<SystemHelpPanel>();
        _panel?.buttonBack?.Node.Active = CanTurn(enmDim.Back);
        _panel?.buttonNext?.Node.Active = CanTurn(enmDim.Next);
    }

    /// <summary>A page that is still sliding in cannot close the book, or a double tap would skip it.</summary>
    private void CloseFrom(SystemHelpPanel panel)
    {
        if (panel == _panel)
            OnClickGotoTopButton();
    }
}
