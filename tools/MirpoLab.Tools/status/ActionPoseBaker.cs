using MirpoLab.Program;
using MirpoLab.Status;
using SkiaSharp;

namespace MirpoLab.Tools;

/// <summary>Bakes the pet doing each action, for the cards of the action lists.</summary>
internal sealed class ActionPoseBaker : IBaker
{
    private const int Width = CardLook.PictureWidth;
    private const int Height = CardLook.PictureHeight;

    public string Name => "action-poses";
    public BakeStage Stage => BakeStage.Composed;

    public void Bake()
    {
        var area = SKRect.Create(Width, Height).Inset(2);
        foreach (var command in _PG_CommonData.Commands)
            Sketch.Save(ActionListScene.PosePath(command.mId), Width, Height, canvas => canvas.Pose(command, area));
    }
}
