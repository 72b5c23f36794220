using MirpoLab.Program;
using MirpoLab.Status;
using SkiaSharp;

namespace MirpoLab.Tools;

/// <summary>Bakes the pet doing each action, for the cards of the action lists.</summary>
internal sealed class ActionPoseBaker : IBaker
{
    private const int Side = 228;

    public string Name => "action-poses";
    public BakeStage Stage => BakeStage.Composed;

    public void Bake()
    {
        foreach (var command in _PG_CommonData.Commands)
            Sketch.Save(ActionListScene.PosePath(command.mId), Side, Side, canvas => canvas.Pose(command, SKRect.Create(Side, Side).Inset(10)));
    }
}
