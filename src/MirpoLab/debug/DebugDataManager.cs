namespace MirpoLab.Debug;

/// <summary>Two boards on which a developer reads and edits the save files.</summary>
public sealed class DebugDataManager : SingletonComponent<DebugDataManager>
{
    /// <summary>What is on while the boards are open.</summary>
    public required IReadOnlyList<Node> _enableObjects;

    public required SaveBoard _statusDataBoard;
    public required SaveBoard _permanentDataBoard;

    private enmBoard _nowBoard;

    public enum enmBoard
    {
        StatusData,
        PermanentData,
    }

    private SaveBoard Board => _nowBoard == enmBoard.StatusData ? _statusDataBoard : _permanentDataBoard;

    /// <summary>Opens the boards.</summary>
    public void ChangeMode()
    {
        _enableObjects.SetActive(true);
        _statusDataBoard.Node.Active = _nowBoard == enmBoard.StatusData;
        _permanentDataBoard.Node.Active = _nowBoard == enmBoard.PermanentData;
        DrawAndSave();
    }

    public void OnClickChangeButton()
    {
        _nowBoard = _nowBoard == enmBoard.StatusData ? enmBoard.PermanentData : enmBoard.StatusData;
        ChangeMode();
    }

    public void OnClickCloseButton() => _enableObjects.SetActive(false);

    /// <summary>Writes the board back, and then shows the values as the record took them.</summary>
    public void OnClickApplyButton()
    {
        Board.Apply();
        DrawAndSave();
    }

    private void DrawAndSave()
    {
        Board.Draw();
        if (_nowBoard == enmBoard.StatusData)
            StatusData.Instance.Save();
        else
            PermanentData.Instance.Save();
    }
}
