namespace MirpoLab.Teaching;

/// <summary>The dialogs of a camera screen, of which one at most is open, and the layer that is on while one is.</summary>
public sealed class ModalLayer(Node mModalObj, IReadOnlyList<Node> mModalList)
{
    public bool IsOpen => mModalObj.Active;

    public void Open(int id)
    {
        Close();
        mModalList.ElementAtOrDefault(id)?.Active = true;
        mModalObj.Active = true;
    }

    public void Close()
    {
        mModalList.SetActive(false);
        mModalObj.Active = false;
    }
}
