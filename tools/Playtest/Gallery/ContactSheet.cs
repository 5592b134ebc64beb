/*
 * Gathers labelled pictures with Add, and paints them all into one texture when Compose is called,
 * filling the grid row by row in the order of adding.
 */
using SkiaSharp;

namespace SizzleStreet.Playtest.Gallery;

/// <summary>A grid of labelled pictures.</summary>
internal sealed class ContactSheet(string name, int columns, int cellWidth, int cellHeight)
{
    private const int LabelHeight = 24;
    private const int Gap = 4;

    private readonly List<(string Label, Texture Picture)> _cells = [];

    public string Name => name;

    public void Add(string label, Texture picture) => _cells.Add((label, picture));

    public Texture Compose()
    {
        var step = new SKSizeI(cellWidth + Gap, cellHeight + LabelHeight);
        // Rounds up, so that a last row that is only partly filled has room: 7 cells in 3 columns
        // give (7 + 2) / 3 = 3 rows. A sheet without cells still gets one row, as its height would
        // otherwise be 0.
        var rows = Math.Max(1, (_cells.Count + columns - 1) / columns);
        return Texture.Painted(name, columns * step.Width, rows * step.Height, canvas =>
        {
            using var font = Typeface.CreateFont(15);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(new SKColor(0x4A, 0x50, 0x62));
            foreach (var (index, (label, picture)) in _cells.Index())
            {
                // In 3 columns, index 4 lands in column 1 of row 1, counted from 0.
                var cell = SKRect.Create(
                    index % columns * step.Width, index / columns * step.Height, cellWidth, cellHeight);
                using var image = picture.ToSkia();
                var fitted = cell.AspectFit(new SKSize(picture.Width, picture.Height));
                canvas.DrawImage(image, fitted, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                // The baseline lies 17 below the cell, inside the 24 kept for the label.
                canvas.DrawText(label, cell.MidX, cell.Bottom + 17, SKTextAlign.Center, font, ink);
            }
        });
    }
}
