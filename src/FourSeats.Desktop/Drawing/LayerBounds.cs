using ShimSkiaSharp;

namespace FourSeats.Desktop;

/// <summary>
/// Bounds the layers of a parsed picture by what is drawn in them. The parser draws an element with an opacity of
/// its own through a layer with no bounds, which the rasteriser makes as large as the whole picture, clears and
/// lays over all of it again: a hall's counter with a hundred translucent spots took nearly half a second. A layer
/// bounded around its shapes gives the same pixels, since beyond its shapes it is clear; so only a layer that is
/// laid on as usual is bounded, and only when all that it holds is shapes whose reach is known.
/// </summary>
static class LayerBounds
{
    /// <summary>Room for the soft edge of a shape, in the picture's units: more than a pixel at any size it is drawn.</summary>
    const float Margin = 8;

    public static void Apply(SKPicture picture)
    {
        var commands = picture.Commands;
        if (commands is null)
            return;
        var matrices = new Stack<SKMatrix>();
        var matrix = SKMatrix.CreateIdentity();
        for (var index = 0; index < commands.Count; index++)
        {
            switch (commands[index])
            {
                case SaveLayerCanvasCommand { Bounds: null } layer when IsPlain(layer.Paint):
                    if (Reach(commands, index, matrix) is { } reach && matrix.TryInvert(out var inverse))
                        commands[index] = layer with { Bounds = inverse.MapRect(reach) };
                    matrices.Push(matrix);
                    break;
                case SaveLayerCanvasCommand or SaveCanvasCommand:
                    matrices.Push(matrix);
                    break;
                case RestoreCanvasCommand when matrices.Count > 0:
                    matrix = matrices.Pop();
                    break;
                case SetMatrixCanvasCommand set:
                    matrix = set.TotalMatrix;
                    break;
            }
        }
    }

    /// <summary>Laid on the picture as usual, with at most an opacity or a change of colour, and nothing that spreads.</summary>
    static bool IsPlain(SKPaint? paint) =>
        paint is null || (paint is { BlendMode: SKBlendMode.SrcOver, ImageFilter: null, PathEffect: null });

    /// <summary>
    /// All that a layer, begun at <paramref name="start"/>, draws before it ends, in the picture's units; null where
    /// that is not known.
    /// </summary>
    static SKRect? Reach(IList<CanvasCommand> commands, int start, SKMatrix matrix)
    {
        var (matrices, depth) = (new Stack<SKMatrix>(), 0);
        SKRect? reach = null;
        for (var index = start + 1; index < commands.Count; index++)
        {
            switch (commands[index])
            {
                case SaveLayerCanvasCommand layer when IsPlain(layer.Paint):
                case SaveCanvasCommand:
                    matrices.Push(matrix);
                    depth++;
                    break;
                case RestoreCanvasCommand when depth == 0:
                    return reach ?? SKRect.Create(0, 0, 0, 0);
                case RestoreCanvasCommand:
                    matrix = matrices.Pop();
                    depth--;
                    break;
                case SetMatrixCanvasCommand set:
                    matrix = set.TotalMatrix;
                    break;
                case ClipPathCanvasCommand or ClipRectCanvasCommand:
                    break;
                case DrawPathCanvasCommand { Path: { } path, Paint: { } paint } draw
                    when paint is { ImageFilter: null, IsStrokeNonScaling: false } && !draw.Path.IsEmpty:
                    var drawn = matrix.MapRect(Outset(path.Bounds, paint));
                    var around = SKRect.Create(
                        drawn.Left - Margin,
                        drawn.Top - Margin,
                        drawn.Width + 2 * Margin,
                        drawn.Height + 2 * Margin
                    );
                    reach = reach is { } before ? Union(before, around) : around;
                    break;
                default:
                    return null;
            }
        }
        return null;
    }

    /// <summary>A stroke reaches out by half its width, a mitred corner by up to its miter limit times that.</summary>
    static SKRect Outset(SKRect bounds, SKPaint paint)
    {
        if (paint.Style == SKPaintStyle.Fill)
            return bounds;
        var reach = paint.StrokeWidth / 2 * MathF.Max(2, paint.StrokeMiter);
        return SKRect.Create(
            bounds.Left - reach,
            bounds.Top - reach,
            bounds.Width + 2 * reach,
            bounds.Height + 2 * reach
        );
    }

    static SKRect Union(SKRect a, SKRect b) =>
        new(
            MathF.Min(a.Left, b.Left),
            MathF.Min(a.Top, b.Top),
            MathF.Max(a.Right, b.Right),
            MathF.Max(a.Bottom, b.Bottom)
        );
}
