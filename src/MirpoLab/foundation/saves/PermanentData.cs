namespace MirpoLab.Foundation;

/// <summary>What the child has collected, and the settings. Raising a new pet leaves all of it as it is.</summary>
public sealed partial class PermanentData : SaveComponent<PermanentData, PermanentData.PermanentDataIO>
{
    public const int _VERSION = 10001;
    public const int mirpoKoudouMax = 50;
    private const string Site = "https://example.com";

    /// <summary>Whether a form has been reached, by form number; entry 0 means nothing.</summary>
    public bool[] isMirpoMode { get; } = new bool[StatusData.mirpoTypeMax + 1];

    /// <summary>Whether an action has been learned, by action number; entry 0 means nothing.</summary>
    public bool[] isMirpoKoudous { get; } = new bool[mirpoKoudouMax + 1];

    public string hyperlink1 { get; set; } = "";
    public string hyperlink2 { get; set; } = "";
    public string hyperlink3 { get; set; } = "";
    public string hyperlink4 { get; set; } = "";

    public bool isSound { get; set; }

    // Each is true while its first-time tutorial is still due.
    public bool isHelpHome { get; set; }
    public bool isHelpOboeru { get; set; }
    public bool isHelpOboeruRt { get; set; }
    public bool isHelpProgramming { get; set; }
    public bool isHelpProgrammingRt { get; set; }
    public bool isHelpOyatsu { get; set; }
    public bool isHelpOyatsuRt { get; set; }
    public bool isHelpProfile { get; set; }
    public bool isHelpSeichozu { get; set; }
    public bool isHelpKoudouIchiran { get; set; }

    /// <param name="isLoadOnly">Leaves the volumes alone instead of applying the sound switch to them.</param>
    public void Load(bool isLoadOnly)
    {
        LoadIO();
        if (isLoadOnly)
            return;
        AppAudioManager.Instance.ChangeBGMVolume(isSound);
        AppAudioManager.Instance.ChangeSeVolume(isSound);
    }

    /// <summary>The numbers of the learned actions, in ascending order.</summary>
    public List<int> LearnedActions() => [.. Enumerable.Range(1, mirpoKoudouMax).Where(action => isMirpoKoudous[action])];

    public bool IsGetGoldenMirpo() => isMirpoMode[StatusData.GoldenMirpo];

    public override void FactoryDefault()
    {
        Array.Clear(isMirpoMode);
        Array.Clear(isMirpoKoudous);
        isMirpoMode[1] = true;
        hyperlink1 = Site + "/dodezaziv/mirpolab/#news";
        hyperlink2 = Site + "/dodezaziv/mirpolab/question/";
        hyperlink3 = Site + "/dodezaziv/mirpolab/";
        hyperlink4 = Site + "/individual/";
        isSound = true;
        isHelpHome = isHelpOboeru = isHelpOboeruRt = isHelpProgramming = isHelpProgrammingRt = true;
        isHelpOyatsu = isHelpOyatsuRt = isHelpProfile = isHelpSeichozu = isHelpKoudouIchiran = true;
    }
}
