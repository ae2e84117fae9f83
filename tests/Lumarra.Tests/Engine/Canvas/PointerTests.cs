/*
 * Checks which object a pointer event reaches, across overlapping canvases, colliders, world-space
 * signs and scrolling lists. Tests place the objects, move or press a simulated pointer and then
 * compare click counts or the events that Listener wrote down. The layout assumes a window of 1280
 * by 720, whose centre is Middle.
 */
using Lumarra.Content;

namespace Lumarra.Tests;

public class PointerTests
{
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void OnlyTheFrontmostRespondingControlIsClicked() => Sandbox.Engine(game =>
    {
        int clicks = 0;
        var canvas = new Entity("Canvas").ScreenCanvas();
        var group = canvas.Add<UiGroup>();
        var button = canvas.Button("Play", () => clicks++).At(Anchor.Center);
        // Its canvas is drawn in front of the button and takes the click until its alpha is 0.
        var cover = new Entity("Cover").ScreenCanvas(1).Add<Image>().Entity.Add<UiGroup>();

        (Action Change, int Clicks)[] steps =
        [
            (() => { }, 0),
            (() => cover.Alpha = 0, 1),
            (() => group.Interactive = false, 1),
            (() => (group.Interactive, button.Interactive) = (true, false), 1),
            (() => button.Interactive = true, 2),
        ];
        // The changes add up from step to step, so the cover stays transparent once it has been
        // made so. A disabled group or button gets no click, yet the pointer still counts as over
        // the interface.
        foreach (var (change, expected) in steps)
        {
            change();
            game.ClickAt(Middle);
            Assert.Equal(expected, clicks);
            Assert.True(PointerEvents.IsOverUi);
        }

        // Pressed on the button but released elsewhere, which is no click.
        game.DragThrough([Middle, Vector2.Zero]);
        Assert.Equal((2, false), (clicks, PointerEvents.IsOverUi));

        // The canvas is destroyed from within its own click handler. That click still counts, and
        // the next one finds nothing there.
        button.Clicked.Add(canvas.DestroyNow);
        game.Click("Play").ClickAt(Middle);
        Assert.Equal(3, clicks);
    });

    [Fact]
    public void EventsReachCollidersAndWorldCanvasesByDistance() => Sandbox.Engine(game =>
    {
        var camera = new Entity("Camera") { Tag = Camera.MainTag };
        camera.Add<Camera>();
        camera.Add<PointerCaster>();
        var cube = new Entity("Cube");
        cube.Transform.Position = new Vector3(0, 0, 5);
        cube.Add<BoxCollider>();
        var listener = cube.Add<Listener>();
        int clicks = 0;
        var sign = new Entity("Sign").WorldCanvas(200, 100, 2, new Vector3(0, 0, 8));
        sign.Button("OK", () => clicks++).At(Anchor.Center);

        // Moves the pointer away and empties the list, so that the record starts with a fresh
        // "over".
        game.PointAt(Vector2.Zero).Frames(2);
        listener.Heard.Clear();
        game.ClickAt(Middle).DragThrough([Middle, Middle + new Vector2(20, 0)], 1).PointAt(Vector2.Zero);
        // The cube is both what is dragged and what it is dropped on, so "drop" arrives before
        // "dragged". The second press became a drag and therefore ends without a click.
        Assert.Equal("over press release click press drag release drop dragged out", string.Join(' ', listener.Heard));

        // Until now the sign stood behind the cube, at 8 against 5, and its button heard nothing.
        // At 3 it is the nearer one and gets the click.
        sign.Transform.Position = new Vector3(0.2f, 0, 3);
        game.Click("OK");
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void AListScrollsByWheelAndDragWithoutClickingItsButtons() => Sandbox.Engine(game =>
    {
        List<int> clicked = [];
        var view = new Entity("Page").Page("Load", 500, 400).Body.Scroll();
        foreach (int i in Enumerable.Range(0, 30))
        {
            view.Body.TextButton($"Slot {i}", () => clicked.Add(i));
        }

        // The drag begins on a button, which must not count as a click on it: 3 is missing from
        // the list below. The second that follows lets the list run on, so 100 is only a lower
        // bound.
        game.Drag("Slot 3", new Vector2(0, 100)).Seconds(1);
        Assert.True(view.Position.Y >= 100);
        game.Click("Slot 29", "Slot 0");
        Assert.Equal([29, 0], clicked);
    });

    private sealed class Listener : Component, IHoverable, IPressable, IClickable, IDraggable, IDropTarget
    {
        public List<string> Heard { get; } = [];

        public void OnHoverStart(PointerEvent pointer) => Heard.Add("over");

        public void OnHoverEnd(PointerEvent pointer) => Heard.Add("out");

        public void OnPress(PointerEvent pointer) => Heard.Add("press");

        public void OnRelease(PointerEvent pointer) => Heard.Add("release");

        public void OnClick(PointerEvent pointer) => Heard.Add("click");

        public void OnDragStart(PointerEvent pointer) => Heard.Add("drag");

        /// <summary>
        /// Not recorded, because the number of moves depends on how many frames the drag takes.
        /// </summary>
        public void OnDragMove(PointerEvent pointer) { }

        public void OnDragEnd(PointerEvent pointer) => Heard.Add("dragged");

        public void OnDrop(PointerEvent pointer) => Heard.Add("drop");
    }
}
