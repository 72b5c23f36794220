/*
 * Draws the pet's forms and actions as sheets of pictures, without playing a game. View and
 * Moments each open a PetStage, play it to the time wanted and shoot it, and Sheet lays the
 * results out in a grid. A stage is a world of its own and no two may run together, so each is
 * disposed of before the next is opened. The two contact sheets take their cells from
 * PetPortraits, which keeps each portrait once it is made.
 */
using MirpoLab.Content;
using MirpoLab.Desktop;
using SkiaSharp;
using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Tools;

/// <summary>Each form from three sides and at play, six moments of each action, and a contact sheet of both.</summary>
internal sealed class CastShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        .. FormTree.All.Select(form => new Shot($"form-{form:00}", _ => Sheet(3, 640, 540, Views(form)))),
        .. Enum.GetValues<AnimationIndex>()
            .Select(action => new Shot($"action-{(int)action:00}", _ => Sheet(3, 640, 480, Moments(action)))),
        new Shot("sheet-forms", _ => Sheet(6, 320, 320, [.. FormTree.All.Select(PetPortraits.Form)], firstNumber: 1)),
        new Shot("sheet-actions",
            _ => Sheet(9, 240, 220, [.. Enumerable.Range(0, 51).Select(PetPortraits.Action)], firstNumber: 0)),
    ];

    private static Picture[] Views(int form) =>
    [
        View(form, AnimationIndex.pose, 0),
        View(form, AnimationIndex.pose, 50),
        View(form, AnimationIndex.pose, 155),
        View(form, AnimationIndex.rythm, 0),
        View(form, AnimationIndex.laugh, 0),
        View(form, AnimationIndex.wing, 0),
    ];

    private static Picture View(int form, AnimationIndex index, float degrees)
    {
        var action = PetActions.Get(index);
        using var stage = new PetStage(form, action, 640, 540);
        stage.Pet.Rotation = Turn.Degrees(0, degrees, 0);
        // The standing pose is framed 15 units high round a centre at 6; the others get 18 round
        // 7.5, which leaves room for raised wings and jumps.
        stage.Frame(new Vector2(0, index == AnimationIndex.pose ? 6 : 7.5f), index == AnimationIndex.pose ? 15 : 18);
        stage.PlayTo(action.Portrait);
        return stage.Shoot();
    }

    private static Picture[] Moments(AnimationIndex index)
    {
        var action = PetActions.Get(index);
        using var stage = new PetStage(1, action, 640, 480);
        stage.Frame(new Vector2(0, 7.4f), 20, pitch: 10);
        // The array is filled before the method returns, so all six pictures are taken while the
        // stage is still open.
        return
        [
            .. Enumerable.Range(0, 6).Select(moment =>
            {
                // The moments lie at 0.1, 0.255 and so on up to 0.875 of the action's length. They
                // must rise, because one stage serves them all and PlayTo only goes forward.
                stage.PlayTo(action.Length * (0.1f + (0.155f * moment)));
                return stage.Shoot();
            }),
        ];
    }

    /// <summary>
    /// The number of rows is rounded up: 51 cells in 9 columns give (51 + 8) / 9 = 6 rows, the last
    /// one partly empty. Without a first number the cells stay unnumbered.
    /// </summary>
    private static Picture Sheet(int columns, int width, int height, Picture[] cells, int? firstNumber = null) =>
        PictureFile.Paint(columns * width, (cells.Length + columns - 1) / columns * height, canvas =>
        {
            canvas.Clear(Color.White.ToSkia());
            foreach (var (i, picture) in cells.Index())
            {
                var cell = SKRect.Create(i % columns * width, i / columns * height, width, height);
                canvas.Tile(cell.Inset(3), Palette.Butter, 16);
                // Numbered cells hold their picture 14 pixels in from the edge, so the tile shows
                // as a border round it.
                canvas.Picture(picture, firstNumber is null ? cell : cell.Inset(14));
                if (firstNumber is not null)
                    canvas.Text($"{firstNumber + i}", SKRect.Create(cell.Left + 6, cell.Top + 6, 52, 40), 32);
            }
        });
}
