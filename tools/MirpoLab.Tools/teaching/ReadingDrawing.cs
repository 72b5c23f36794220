/*
 * Draws grains or boxes into any rectangle the caller gives. Reading picks the branch by layout;
 * Boxes pairs the slots with the rectangles from Places and with face indices, and Box draws one
 * face. Faces and the grain come from baked files, so those have to exist before these methods are
 * called. ReadTimes and LearningBaker call Box directly.
 */
using MirpoLab.Content;
using MirpoLab.Teaching;
using SkiaSharp;
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Tools;

/// <summary>Candy laid out as the child has to lay it, for hints, reading pictures and guide buttons.</summary>
internal static class ReadingDrawing
{
    public static void Reading(this SKCanvas canvas, CommandReadingData reading, SKRect room)
    {
        if (reading.Layout() == ReadingLayout.Grains)
            canvas.Grains(reading.Cells(), room);
        else
            canvas.Boxes(reading.Layout(), reading.Kinds().Select(Markers.FrontOf), room.Inset(6));
    }

    /// <summary>Reference pictures, by index, in the places of a layout.</summary>
    public static void Boxes(this SKCanvas canvas, ReadingLayout layout, IEnumerable<int> faces, SKRect room)
    {
        // Zip stops at the shortest sequence, so with fewer faces than slots the remaining slots
        // stay empty.
        foreach (var ((slot, place), face) in layout.Boxes.Zip(Places(layout, room)).Zip(faces))
            canvas.Box(face, place, slot.IsTurned);
    }

    public static void Box(this SKCanvas canvas, int index, SKRect place, bool isTurned = false)
    {
        var face = Baked.Load(Markers.Path(index));
        // A turned box is fitted before the turn, so its room has the sides swapped: a place of
        // 300 by 200 becomes 200 by 300, and the quarter turn brings it back to 300 by 200. The
        // box is centred on the origin because At turns around that point.
        var upright = isTurned ? Sketch.Around(0, 0, place.Height, place.Width) : Sketch.Around(0, 0, place.Width, place.Height);
        var box = upright.AspectFit(new SKSize(face.Width, face.Height));
        canvas.At(new SKPoint(place.MidX, place.MidY), degrees: isTurned ? 90 : 0, draw: () =>
        {
            canvas.Picture(face, box);
            canvas.Plate(box, Color.Clear, 4, line: 5);
        });
    }

    /// <summary>The rectangles of a layout's boxes, shrunk together to fit a room.</summary>
    public static IEnumerable<SKRect> Places(ReadingLayout layout, SKRect room)
    {
        // One scale for both directions keeps the layout's proportions. Bounds of 600 by 300 in a
        // room of 300 by 300 give 0.5, so a slot 150 left of the bounds' centre lands 75 left of
        // the room's middle.
        var scale = MathF.Min(room.Width / layout.Bounds.Width, room.Height / layout.Bounds.Height);
        foreach (var slot in layout.Boxes)
        {
            var (offset, size) = ((slot.Area.Centre - layout.Bounds.Centre) * scale, slot.Area.Size * scale);
            yield return Sketch.Around(room.MidX + offset.X, room.MidY + offset.Y, size.X, size.Y);
        }
    }

    private static void Grains(this SKCanvas canvas, bool[,] grains, SKRect room)
    {
        var pitch = MathF.Min(room.Width, room.Height) / ReadingLayout.GridSide;
        for (var row = 0; row < ReadingLayout.GridSide; row++)
        {
            for (var column = 0; column < ReadingLayout.GridSide; column++)
            {
                // Subtracting 1 puts the middle row and column on the room's centre, which holds
                // for a side of 3. A room of 210 then has a pitch of 70 and centres at -70, 0 and
                // 70.
                var cell = Sketch.Around(room.MidX + ((column - 1) * pitch), room.MidY + ((row - 1) * pitch), pitch, pitch);
                canvas.Tile(cell.Inset(4), Palette.Sky, 14);
                // Empty cells keep their tile, so the child can count positions. A grain is inset
                // by a seventh of the pitch: 50 wide in a cell of 70.
                if (grains[row, column])
                    canvas.Picture(Baked.Load("Images/Candy/grain"), cell.Inset(pitch / 7));
            }
        }
    }
}
