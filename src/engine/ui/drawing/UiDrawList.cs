/*
 * Gathers the quads of successive graphics into one vertex list, four vertices to a quad, and into
 * batches that each name a run of quads. Clear begins a new filling, and each Add appends behind
 * what is there, so painting order is the order of the calls. The spans look into the lists' own
 * memory and must be taken again after either call.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Kelmor.Engine;

/// <summary>How a graphic's quads enter a draw list.</summary>
internal readonly record struct UiBrush(
    Matrix3x2 Placement, Color Color, Texture? Picture = null, Rect? Clip = null, bool Grey = false)
{
    /// <summary>Multiplies every quad, also those with a colour of their own.</summary>
    public Color Tint { get; init; } = Color.White;
}

/// <summary>Quads in painting order, batched and ready for a renderer.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Changes whenever the list is filled anew, so that a renderer can keep what it uploaded.</summary>
    public int Version { get; private set; }

    [SuppressMessage(
        "Engine", "KEL001", Justification = "A picture that is held but destroyed is the very thing asked after.")]
    internal bool HoldsDestroyedPicture => batches.Exists(static batch => batch.Picture is { IsDestroyed: true });

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Version++;
    }

    internal void Add(ReadOnlySpan<UiQuad> quads, in UiBrush brush)
    {
        if (quads.IsEmpty)
            return;

        // This must come before the vertices are written, since a new batch takes its first quad
        // from their count.
        Extend(quads.Length, brush.Picture, brush.Clip);
        foreach (ref readonly var quad in quads)
        {
            // A quad's own colour keeps its hue but takes the brush's alpha: 0.5 under 0.8 gives
            // 0.4.
            var color = (quad.Color is { } own ? own with { A = own.A * brush.Color.A } : brush.Color) * brush.Tint;
            var edge = new Vector4(quad.Shape.Radius, quad.Shape.Blur, quad.Shape.Ring, quad.Shape.Gap);
            var paint = new Vector2((int)quad.Paint, brush.Grey ? 1 : 0);
            var halfSize = quad.Shape.Box.Size / 2;
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
            {
                var point = quad.Area.Min + quad.Area.Size * corner;
                var source = quad.Source.Min + quad.Source.Size * corner;
                // The box is measured in the graphic's own space, before the placement is applied,
                // so rounded corners turn and scale with the graphic.
                var box = new Vector4(point - quad.Shape.Box.Center, halfSize.X, halfSize.Y);
                vertices.Add(new UiVertex(Vector2.Transform(point, brush.Placement), source, color, box, edge, paint));
            }
        }
    }

    [SuppressMessage(
        "Engine", "KEL001", Justification = "Batches hold textures by reference; canvases redraw when one goes.")]
    private void Extend(int quads, Texture? picture, Rect? clip)
    {
        // Only the last batch may grow, as joining an earlier one would break the painting order.
        // Quads without a picture fit any batch of the same clip: 2 plain quads, then 9 with a
        // picture, make one batch of 11 that takes on the picture.
        if (batches is [.., var last] && last.Clip == clip
            && (picture is null || last.Picture is null || ReferenceEquals(picture, last.Picture)))
            batches[^1] = last with { QuadCount = last.QuadCount + quads, Picture = last.Picture ?? picture };
        else
            batches.Add(new UiBatch(vertices.Count / 4, quads, picture, clip));
    }
}
