using System.Text;
using OpenCvSharp;
using static MirpoLab.Teaching.ReadingLayout;
using Rect = OpenCvSharp.Rect;

namespace MirpoLab.Teaching;

/// <summary>Finds the cells of the grid that hold a grain in a snapshot.</summary>
public sealed class GrainCheck
{
    private const double DimLight = 100;
    private const double BrightGrainLevel = 140;
    private const double DarkGrainLevel = 50;
    private const double LeastDeviation = 70;
    private const double GreatestMean = 220;

    private static readonly Rect Square = Matrices.Truncate(Grid);

    private readonly StringBuilder _text = new();
    private readonly byte[] _mask;

    public GrainCheck(Picture snapshot)
    {
        using var whole = Matrices.Of(snapshot);
        using var picture = whole.Resize(new Size(ICamera.Width, ICamera.Height), interpolation: InterpolationFlags.Linear);
        using var mask = Threshold(picture);
        mask.GetArray(out _mask);
        for (var row = GridSide - 1; row >= 0; row--)
        {
            for (var column = 0; column < GridSide; column++)
                Cells[row, column] = HoldsGrain(mask, row, column);
        }
        for (var row = 0; row < GridSide; row++)
            _text.Append($"{Cells[row, 0]} - {Cells[row, 1]} - {Cells[row, 2]}\n");
    }

    /// <summary>By row from the top and column from the left; true where a grain lies.</summary>
    public bool[,] Cells { get; } = new bool[GridSide, GridSide];

    /// <summary>The light and every cell's measurements, for developers.</summary>
    public string DebugText => _text.ToString();

    /// <summary>The square in black and white, as the cells were measured on it.</summary>
    public Picture PaintMask() =>
        Picture.Paint(Square.Width, Square.Height, (x, y) => new Vector4(new Vector3(_mask[(y * Square.Width) + x] / 255f), 1));

    /// <summary>The mean grey of four strips that run round the square.</summary>
    private static double Brightness(Mat picture)
    {
        var (length, left, top) = (Square.Width + LightBorder, Square.X - LightBorder, Square.Y - LightBorder);
        Rect[] strips =
        [
            new(left, Square.Y, LightBorder, length),
            new(Square.Right, top, LightBorder, length),
            new(left, top, length, LightBorder),
            new(Square.X, Square.Bottom, length, LightBorder),
        ];
        return strips.Average(strip =>
        {
            using var grey = Matrices.Grey(picture, strip);
            return grey.Mean().Val0;
        });
    }

    /// <summary>The square with the grains in white: dark things on a bright ground, or bright ones on a dark one.</summary>
    private Mat Threshold(Mat picture)
    {
        var brightness = Brightness(picture);
        using var grey = Matrices.Grey(picture, Square);
        Cv2.Normalize(grey, grey, 0, 255, NormTypes.MinMax);
        Cv2.MeanStdDev(grey, out var mean, out var deviation);
        _text.Append($"画面平均明度: {brightness} -- {mean.Val0} -- {deviation.Val0}\n");
        return brightness < DimLight
            ? grey.Threshold(BrightGrainLevel, 255, ThresholdTypes.Binary)
            : grey.Threshold(DarkGrainLevel, 255, ThresholdTypes.BinaryInv);
    }

    private bool HoldsGrain(Mat mask, int row, int column)
    {
        using var cell = new Mat(mask, new Rect(column * CellSize, row * CellSize, CellSize, CellSize));
        Cv2.MeanStdDev(cell, out var mean, out var deviation);
        _text.Append($"{GridSide - 1 - row}-{column}:{deviation.Val0} -- {mean.Val0}\n");
        return deviation.Val0 > LeastDeviation && mean.Val0 < GreatestMean;
    }
}
