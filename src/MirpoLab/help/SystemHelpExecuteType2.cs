namespace MirpoLab.Help;

/// <summary>The picture-book player, turned by the buttons that each page carries. Its object is on only while it plays.</summary>
public sealed class SystemHelpExecuteType2 : PagePlayer
{
    protected override void OnCreate()
    {
        foreach (var panel in _target.FindAll<SystemHelpPanel>())
        {
            panel.buttonBack?.Clicked += OnClickBackButton;
            panel.buttonNext?.Clicked += OnClickNextButton;
            panel.buttonGotoTop?.Clicked += OnClickGotoTopButton;
        }
    }

    protected override void OnPage(Node page)
    {
        var panel = page.Get<SystemHelpPanel>();
        panel?.buttonBack?.Node.Active = CanTurn(enmDim.Back);
        panel?.buttonNext?.Node.Active = CanTurn(enmDim.Next);
    }
}
