/*
 * Assembles the intro card and hands its component the pictures, the text area and the timings it
 * runs on. The textures are numbered from 1 and loaded one for each entry of the intro texts, so a
 * new text needs a picture with the next number. The tree is returned switched off.
 */
using static MirpoLab.Content.Widgets;

namespace MirpoLab.ProgrammingRound;

/// <summary>Builds the intro card: a picture on the left, its text on the right, and the pet presenting both.</summary>
internal static class IntroScene
{
    public static DireriRoundProgramming_PG_Info Build()
    {
        // The mask takes this as its width and as one inset, so at first that inset spans the
        // whole text area.
        const float TextWidth = DireriRoundProgramming_PG_Info.TextWidth;
        var card = new DireriRoundProgramming_PG_Info
        {
            _titleImage = Picture(null, 720, 692).At(-390, 0),
            _messageText = Label("", 36, Anchor.Left).Filling(),
            _rectMask2D = new RectMask { Insets = new Insets(0, 0, TextWidth, 0) }.Sized(TextWidth, 760).At(400, -6),
            _titles = [.. IntroTexts.All.Select((_, index) => Assets.Texture($"Images/Intro/{index + 1}"))],
            _moveTime = 2,
            _waitTime = 6,
        };
        return card.Named("intro").Filling().Off().With(
            Ground(Palette.Butter),
            DialogFrame("まめちしき", Palette.Go, 1620, 860, out _).At(70, 0).Having(new PopIn()).With(
                card._titleImage, card._rectMask2D.With(card._messageText)),
            Pet("wave", 340).At(-790, -360).Having(new Sway { Degrees = 3, Shift = new Vector2(0, 6) }));
    }
}
