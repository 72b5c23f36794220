/*
 * Paints each face that BoxFace draws to a picture of the face's own size. ReadingDrawing.Box
 * loads these files, so they must be baked before anything that draws boxes.
 */
using MirpoLab.Desktop;
using MirpoLab.Teaching;

namespace MirpoLab.Tools;

/// <summary>Bakes the reference pictures of the candy boxes.</summary>
internal sealed class MarkerBaker : IBaker
{
    public string Name => "markers";
    public BakeStage Stage => BakeStage.Sources;

    public void Bake()
    {
        for (var index = 0; index < Markers.Count; index++)
        {
            using var face = BoxFace.Draw(index);
            var size = face.CullRect.Size.ToSizeI();
            Baked.Save(Markers.Path(index), PictureFile.Paint(size.Width, size.Height, canvas => canvas.DrawPicture(face)));
        }
    }
}
