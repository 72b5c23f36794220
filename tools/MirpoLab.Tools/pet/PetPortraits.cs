using MirpoLab.Content;
using MirpoLab.Desktop;
using SkiaSharp;
using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Tools;

/// <summary>
/// Pictures of the pet's model on a transparent ground, for bakers. No world may be running when one is first asked for.
/// </summary>
internal static class PetPortraits
{
    private const int Side = 512;
    private const int Oversampling = 2;
    private const float Margin = 0.25f;

    private static readonly Dictionary<int, Picture> Forms = [];
    private static readonly Dictionary<int, Picture> Actions = [];

    /// <summary>A form standing in a square.</summary>
    public static Picture Form(int form) =>
        Forms.GetValueOrDefault(form) ?? (Forms[form] = Square(form, PetActions.Get(AnimationIndex.pose), Side));

    /// <summary>The first form at an action's best moment, with its props, cropped tightly.</summary>
    public static Picture Action(int action) =>
        Actions.GetValueOrDefault(action)
        ?? (Actions[action] = Take(1, PetActions.Get((AnimationIndex)action), Side, extent => extent));

    /// <summary>An action's best moment, standing on the bottom of a square.</summary>
    public static Picture Square(int form, ActionClips action, int pixels) => Take(form, action, pixels, extent =>
    {
        var side = MathF.Max(11.6f, MathF.Max(extent.Width, extent.Height));
        return new Rect(Math.Clamp(-side / 2, extent.Max.X - side - 1e-4f, extent.X), extent.Y, side, side);
    });

    private static Picture Take(int form, ActionClips action, int pixels, Func<Rect, Rect> frameAround)
    {
        using var stage = new PetStage(form, action, pixels * Oversampling, pixels * Oversampling);
        stage.Pet.Child(PetRig.Shadow)!.Active = false;
        stage.PlayTo(action.Portrait);
        var frame = frameAround(stage.Extent()).Inset(new Insets(-Margin));
        var longest = MathF.Max(frame.Width, frame.Height);
        stage.Frame(frame.Centre, longest);

        var (large, size) = (stage.Shoot(), Vector2.Round(frame.Size / longest * pixels / 2) * 2);
        return PictureFile.Paint((int)size.X, (int)size.Y, canvas =>
            canvas.Picture(large, SKRect.Create((size.X - pixels) / 2, (size.Y - pixels) / 2, pixels, pixels)));
    }
}
