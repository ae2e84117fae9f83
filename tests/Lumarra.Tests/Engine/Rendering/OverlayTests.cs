/*
 * Checks how an overlay joins quads into draw calls without changing what ends up on top. Draw
 * hides a quad's id in its red channel, and Quads reads the ids back by walking the pass's calls,
 * their index ranges and the vertices behind them. Two tests turn that into text through Calls and
 * compare it with an exact list. The third draws random quads and compares the topmost one at many
 * points with plain drawing order.
 */
using CsCheck;

namespace Lumarra.Tests;

public class OverlayTests
{
    private static readonly Texture Panel = new(2, 2, TextureFormat.Rgba);
    private static readonly Texture Glyphs = new(2, 2, TextureFormat.Rgba);
    private static readonly Material Tinted = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, Color = Color.Red };
    /// <summary>
    /// Null means unclipped. The two rectangles share the square from 30 to 60, so quads under
    /// different clips can still cover each other.
    /// </summary>
    private static readonly Rect?[] Clips = [null, new Rect(0, 0, 60, 60), new Rect(30, 30, 80, 80)];

    [Fact]
    public void ButtonsThatDoNotOverlapShareOneCallForPanelsAndOneForLabels()
    {
        var overlay = new Overlay();
        for (var row = 0; row < 4; row++)
        {
            // Rows start 60 apart and are 50 high, so no two rows touch. Each label lies on its
            // own panel only, which is why all panels may go first and all labels after them.
            Draw(overlay, 2 * row, new Rect(0, row * 60, 300, 50), Panel);
            Draw(overlay, (2 * row) + 1, new Rect(20, (row * 60) + 10, 200, 30), Glyphs);
        }

        Assert.Equal(["Panel 0 2 4 6", "Glyphs 1 3 5 7"], Calls(overlay));
    }

    [Fact]
    public void WhatOverlapsKeepsItsOrderAndClipsAndMaterialsKeepTheirOwnCalls()
    {
        var overlay = new Overlay();
        Draw(overlay, 0, new Rect(0, 0, 100, 40), Panel);
        Draw(overlay, 1, new Rect(10, 10, 80, 20), Glyphs);
        Draw(overlay, 2, new Rect(50, 20, 100, 40), Panel);         // a popup over the label
        Draw(overlay, 3, new Rect(200, 0, 50, 50), Glyphs);
        Draw(overlay, 4, new Rect(300, 0, 50, 50), Glyphs, clip: new Rect(0, 0, 320, 720));
        // Joins label 1 although panel 2 was drawn in between: it starts at x 200 and panel 2 ends
        // at 150, so painting it earlier changes nothing.
        Draw(overlay, 5, new Rect(400, 0, 50, 50), Glyphs, material: Tinted);
        Draw(overlay, 6, new Rect(300, 100, 50, 50), Glyphs, clip: new Rect(0, 0, 320, 720));
        Draw(overlay, 7, new Rect(0, 0, 1280, 720), null);           // a dimmer over everything
        // Has the same clip as 4 and does not touch 5, so it joins the call of 4.
        Draw(overlay, 8, new Rect(200, 100, 50, 50), Glyphs);
        // An area that is not a number counts as overlapping everything. So 10 may not slip past
        // it to join 8, though those two lie far apart.
        Draw(overlay, 9, new Rect(float.NaN, 0, 50, 50), Panel);
        Draw(overlay, 10, new Rect(600, 0, 50, 50), Glyphs);

        Assert.Equal(
            ["Panel 0", "Glyphs 1 3", "Panel 2", "Glyphs 4 6 clipped", "Glyphs 5 tinted", "none 7", "Glyphs 8", "Panel 9", "Glyphs 10"],
            Calls(overlay));
    }

    [Fact]
    public void TheCallsPaintWhatDrawingEverythingInOrderPaints()
    {
        // Corners reach 90 and sizes 40, so everything lies within 0 to 130, crowded enough to
        // overlap often.
        var area = Gen.Select(Gen.Int[0, 90], Gen.Int[0, 90], Gen.Int[1, 40], Gen.Int[1, 40], (x, y, w, h) => new Rect(x, y, w, h));
        var drawing = Gen.Select(Gen.Int[0, 3], Gen.Int[0, Clips.Length - 1], area, Gen.Int[0, 9], (kind, clip, area, peek) =>
            (kind, clip, area, peek: peek == 0));
        // At most 80 drawings keeps each id within the one byte that carries it.
        drawing.List[1, 80].Sample(drawings =>
        {
            var overlay = new Overlay();
            for (var id = 0; id < drawings.Count; id++)
            {
                var (kind, clip, area, peek) = drawings[id];
                if (peek)
                {
                    _ = overlay.Pass;                                  // what comes after it is still drawn later
                }

                Draw(overlay, id, area, TextureOf(kind), Clips[clip], kind == 3 ? Tinted : null);
            }

            var quads = Quads(overlay).SelectMany(each => each.Ids.Select(id => (Id: id, each.Call))).ToList();
            Assert.All(quads, quad => Assert.Equal(
                (TextureOf(drawings[quad.Id].kind), Clips[drawings[quad.Id].clip]), (quad.Call.State.Texture, quad.Call.Clip)));
            var drawn = quads.Select(quad => quad.Id).ToList();
            // Every id comes back exactly once: joining calls neither drops a quad nor repeats
            // one.
            Assert.Equal(Enumerable.Range(0, drawings.Count), drawn.Order());
            // Edges are whole numbers and the points lie at halves (0.5, 2.5 and so on), so no
            // point falls on an edge, where Contains would have to decide.
            for (var x = 0.5f; x < 130; x += 2)
            {
                for (var y = 0.5f; y < 130; y += 2)
                {
                    var point = new Vector2(x, y);
                    // A missing clip makes the second test null, which is not false, so it hides
                    // nothing.
                    bool Covers(int id) => drawings[id].area.Contains(point) && Clips[drawings[id].clip]?.Contains(point) != false;
                    // Only the last quad over a point has to agree; the order of those beneath it
                    // is free. Where nothing covers the point, both sides give -1.
                    Assert.Equal(Enumerable.Range(0, drawings.Count).LastOrDefault(Covers, -1), drawn.LastOrDefault(Covers, -1));
                }
            }
        });
    }

    /// <summary>
    /// Kinds 1 and 3 share a texture and differ only in the material that the caller picks for 3.
    /// </summary>
    private static Texture? TextureOf(int kind) => kind == 2 ? null : kind == 0 ? Panel : Glyphs;

    /// <summary>A quad whose red channel names it.</summary>
    private static void Draw(Overlay overlay, int id, Rect area, Texture? texture, Rect? clip = null, Material? material = null)
    {
        var (min, max, color) = (area.Min, area.Max, new Pixel((byte)id, 0, 0));
        overlay.DrawQuads(
            [
                new(min, Vector2.Zero, color),
                new(new Vector2(min.X, max.Y), Vector2.UnitY, color),
                new(max, Vector2.One, color),
                new(new Vector2(max.X, min.Y), Vector2.UnitX, color),
            ],
            texture,
            clip,
            material);
    }

    private static IEnumerable<(DrawCall Call, int[] Ids)> Quads(Overlay overlay)
    {
        var pass = overlay.Pass;
        foreach (var call in pass.Calls.ToArray())
        {
            var ids = new List<int>();
            foreach (var (first, count) in pass.Ranges.Slice(call.FirstRange, call.RangeCount).ToArray())
            {
                // A quad takes six indices, two triangles, and its four corners share one colour,
                // so the first index of each six is enough to name it.
                for (var corner = first; corner < first + count; corner += 6)
                {
                    ids.Add(call.Geometry.Vertices[call.Geometry.Indices[corner]].Color.R);
                }
            }

            yield return (call, ids.ToArray());
        }
    }

    private static List<string> Calls(Overlay overlay) => [.. Quads(overlay).Select(each =>
    {
        var texture = each.Call.State.Texture == Panel ? "Panel" : each.Call.State.Texture == Glyphs ? "Glyphs" : "none";
        var clipped = each.Call.Clip is null ? "" : " clipped";
        // The tint is not part of the vertices; it is read from the first instance that the call
        // draws.
        var tinted = overlay.Pass.Instances[each.Call.FirstInstance].Color == Tinted.Color.Vector ? " tinted" : "";
        return $"{texture} {string.Join(' ', each.Ids)}{clipped}{tinted}";
    })];
}
