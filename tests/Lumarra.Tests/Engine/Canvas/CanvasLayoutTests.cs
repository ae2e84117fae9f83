/*
 * Checks how canvas rectangles, rows, text and masks are laid out and drawn. Most expectations are
 * pixel rectangles measured from the bottom left of a 1280 by 720 window, read through Pixels for
 * layout and through Drawn for the geometry that results. Several tests change a property and read
 * the layout back without a frame in between, so a read has to bring the layout up to date by
 * itself.
 */
using Lumarra.Content;

namespace Lumarra.Tests;

public class CanvasLayoutTests
{
    [Fact]
    public void RectanglesFollowTheWindowAndTheirTransforms() => Sandbox.Engine(game =>
    {
        var owner = new Entity("Machine");
        var box = owner.Child("Canvas").ScreenCanvas().Box().Size(100, 50).At(Anchor.TopRight, 20, 10).UiRect;
        game.Frames(1);
        owner.Transform.SetPose(new Vector3(30, 2, -70), Quaternion.Euler(0, 130, 0));
        owner.Transform.LocalScale = new Vector3(3);
        // 1280 - 20 - 100 = 1160 and 720 - 10 - 50 = 660. The pose and scale given to the canvas's
        // parent must not show.
        Assert.Equal(new Rect(1160, 660, 100, 50), Pixels(box));

        game.Host.ScreenSize = (2560, 1920);
        // The window grows by 2 in width and 2.67 in height, and the smaller factor scales sizes
        // and margins: 2560 - 2 * 120 = 2320 and 1920 - 2 * 60 = 1800.
        Assert.Equal(new Rect(2320, 1800, 200, 100), Pixels(box));

        box.Transform.Position += new Vector3(-100, 0, 0);
        box.Mirror(children: true);
        // The shift of 100 puts the right edge at 2420, and mirroring turns that into a left edge
        // at 2560 - 2420 = 140.
        Assert.Equal(new Rect(140, 1800, 200, 100), Pixels(box));
    });

    [Fact]
    public void RowsShareRoomMirrorAndNoticeChanges() => Sandbox.Engine(game =>
    {
        var row = new Entity("Canvas").ScreenCanvas().Row(10).Pad(5).Size(430, 50).At(Anchor.BottomLeft);
        UiRect[] cells = [row.Box().Width(100).UiRect, row.Box().Grow(1).UiRect, row.Box().Grow(2).UiRect];
        // Of 430, padding takes 10, the two gaps 20 and the first cell 100. The remaining 300 is
        // shared 1 to 2.
        Assert.Equal([new(5, 5, 100, 40), new(115, 5, 100, 40), new(225, 5, 200, 40)], cells.Select(Pixels));

        cells[1].Entity.SetActive(false);
        cells[0].Transform.SiblingIndex = 2;
        // A hidden cell takes neither room nor a gap, so the cell that now comes first gets 420 -
        // 10 - 100 = 310.
        Assert.Equal(new Rect(5, 5, 310, 40), Pixels(cells[2]));

        Canvas.RightToLeft = true;
        // The order of the cells flips, which brings the last one to the left edge, while the row
        // itself stays at its anchor.
        Assert.Equal(new Rect(5, 5, 100, 40), Pixels(cells[0]));
    });

    [Fact]
    public void ForwardArrowsPointTheOtherWayRightToLeftAndOtherIconsDoNot() => Sandbox.Engine(game =>
    {
        var canvas = new Entity("Canvas").ScreenCanvas();
        var (next, play) = (canvas.Icon(Icons.Next, 24), canvas.Icon(Icons.Play, 24));
        Assert.True(LeftUv(next) < RightUv(next) && LeftUv(play) < RightUv(play));
        Canvas.RightToLeft = true;
        Assert.True(LeftUv(next) > RightUv(next));
        Assert.True(LeftUv(play) < RightUv(play));

        static float LeftUv(Image image) => Corner(image, left: true);

        static float RightUv(Image image) => Corner(image, left: false);

        // Finds the outermost corner on one side and returns its texture coordinate. An icon is
        // drawn flipped when the left corner's value is greater than the right one's.
        static float Corner(Image image, bool left)
        {
            var corners = image.Mesh.Quads[0].Corners;
            var chosen = corners[0];
            foreach (var corner in corners)
            {
                chosen = (corner.Position.X < chosen.Position.X) == left ? corner : chosen;
            }

            return chosen.Uv.X;
        }
    });

    [Fact]
    public void PanelsFitTheirTextAndTheAuditFindsWhatCannotFit() => Sandbox.Engine(game =>
    {
        var card = new Entity("Canvas").ScreenCanvas().Card().Width(200).At(Anchor.Center);
        var label = card.Text("Short");
        float oneLine = card.UiRect.Area.Height;
        label.Text = "Something long enough to need several lines";
        Assert.True(card.UiRect.Area.Height > oneLine + 40);
        Assert.Empty(LayoutAudit.Run());

        // The set height leaves the text too little room, and the added private-use character has
        // no glyph. Assert.Collection demands exactly these two faults, in this order.
        card.Height(30);
        label.Text += "\U0010FFFD";
        Assert.Collection(LayoutAudit.Run(), fault => Assert.Contains("needs", fault), fault => Assert.Contains("U+10FFFD", fault));
    });

    [Fact]
    public void ALineTooLongForItsRowShowsWhatFitsAndThenAnEllipsis() => Sandbox.Engine(game =>
    {
        var row = new Entity("Canvas").ScreenCanvas().Card().Width(200).At(Anchor.Center);
        var name = row.Text("Odalys");
        (name.Wrap, name.Ellipsis) = (false, true);
        game.Frames(1);
        Assert.Equal("Odalys", name.Layout.Text);

        // The rockets take two UTF-16 units each. A cut through the middle of one would leave half
        // a pair, which EnumerateRunes reports as the replacement character.
        foreach (string longName in new[] { "Wilhelmina Ottoline Featherstonehaugh-Vey", string.Concat(Enumerable.Repeat("\U0001F680", 40)) })
        {
            name.Text = longName;
            game.Frames(1);
            string shown = name.Layout.Text;
            Assert.False(name.Layout.Overflows);
            Assert.Equal(longName, name.Text);
            Assert.EndsWith("\u2026", shown);
            // Without the ellipsis, the shown text must be an unchanged beginning of the full
            // name, which Text itself keeps.
            Assert.StartsWith(shown[..^1], longName);
            Assert.DoesNotContain(shown.EnumerateRunes(), rune => rune == System.Text.Rune.ReplacementChar);
        }
    });

    [Fact]
    public void MasksClipAndAnIdleCanvasAllocatesNothing() => Sandbox.Engine(game =>
    {
        var canvas = new Entity("Canvas").ScreenCanvas();
        var window = canvas.Box().Size(100, 100).At(Anchor.BottomLeft, 50, 50).Add<UiMask>().Entity;
        var sheet = window.Shape(Color.Red).Size(400, 400).At(Anchor.Center);
        Assert.Equal(new Rect(50, 50, 100, 100), Drawn(canvas));

        sheet.UiRect.Offset = new Vector2(230, 0);
        // The window's centre is at 100, so the sheet's lies at 330 and its left edge at 130. The
        // geometry reaches half a pixel further out.
        Assert.Equal(129.5f, Drawn(canvas).X, 0.1f);

        var page = new Entity("Page").Page("Settings", 600, 500);
        page.Body.Scroll().Body.Toggle("On");
        page.Body.TextField("Send").Focus();
        // Gathers the drawing in every painted frame, so its cost is counted too. The first two
        // seconds let buffers grow to size before measuring starts, with a field in focus all the
        // while.
        game.Host.Painter = () => Graphics.Gather();
        game.Seconds(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Seconds(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    private static Rect Pixels(UiRect rect) =>
        Rect.FromMinMax(Vector2.Round(rect.ScreenPoint(Vector2.Zero)), Vector2.Round(rect.ScreenPoint(Vector2.One)));

    private static Rect Drawn(Entity canvas)
    {
        var geometry = canvas.Require<Canvas>().Geometry;
        // Rounds to half pixels, so that the half-pixel rim at an edge is not lost.
        var corners = geometry.VerticesOf(geometry.Batches[0]).ToArray()
            .Select(vertex => Vector2.Round(vertex.Position.XY * 2) / 2).ToList();
        return Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
