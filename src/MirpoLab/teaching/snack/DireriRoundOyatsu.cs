/*
 * Supplies what CameraRound needs to run the snack screen: the camera view, the tutorial panel,
 * the status that it answers to, and a flag in PermanentData that tells whether the tutorial is
 * due.
 */
using MirpoLab.Help;

namespace MirpoLab.Teaching;

/// <summary>The snack round, which hosts the snack screen.</summary>
public sealed class DireriRoundOyatsu : CameraRound
{
    public required _AR_Eating_Control _ar_Eating_Control { get; init; }

    protected override _AR_Common_CameraBase View => _ar_Eating_Control.mEatingUI;
    protected override SystemHelp.enmPanel Tutorial => SystemHelp.enmPanel.Oyatsu;

    protected override bool IsTutorialDue
    {
        get => PermanentData.Instance.isHelpOyatsu;
        set => PermanentData.Instance.isHelpOyatsu = value;
    }

    public override bool IsStatus(enmStatus s) => s == enmStatus.Oyatsu;
}
