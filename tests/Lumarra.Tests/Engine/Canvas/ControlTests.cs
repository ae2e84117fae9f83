/*
 * Checks toggles, sliders, drop-downs, text fields and recycling lists through simulated clicks,
 * keys and drags. The game helpers find a control by its name or label and can be chained, and
 * events are collected in lists so that their order and number can be compared. Recycling lists
 * get their content from callbacks, which are attached before Initialize or ApplyChange tells the
 * list how many items there are.
 */
using Lumarra.Content;

namespace Lumarra.Tests;

public class ControlTests
{
    [Fact]
    public void ChoicesRaiseTheirEventsFromPointerAndCode() => Sandbox.Engine(game =>
    {
        var body = new Entity("Page").Page("Settings").Body;
        var group = body.Add<ToggleGroup>();
        var (yes, no) = (body.CheckBox("Yes", on: true, group), body.CheckBox("No", group: group));
        var slider = body.Slider(max: 10);
        slider.WholeNumbers = true;
        var choice = body.DropDown([.. Enumerable.Range(0, 20).Select(i => $"Option {i}")]);
        List<object> raised = [];
        yes.Changed.Add(on => raised.Add(on));
        choice.Changed.Add(index => raised.Add(index));

        // The second click lands on the choice that is already on. In a group it stays on and
        // raises nothing.
        game.Click("No", "No");
        Assert.Equal((false, true), (yes.IsOn, no.IsOn));
        yes.IsOn = true;
        // 0.72 of 10 is rounded to 7. The last two steps open the drop-down and click elsewhere,
        // which has to close it without another event.
        game.Slide("Slider", 0.72f).Choose("DropDown", "Option 17").Click("DropDown").ClickAt(Vector2.One);
        Assert.Equal([false, true, 17], raised);
        Assert.Equal((false, 7, "Option 17", false), (no.IsOn, slider.Value, choice.Caption.Text, choice.IsOpen));
    });

    [Fact]
    public void AFieldEditsAndKeepsTheKeysFromTheGame() => Sandbox.Engine(game =>
    {
        var body = new Entity("Page").Page("Send").Body;
        var field = body.TextField("Send", maxLength: 12);
        var password = body.TextField("Submit", TextFieldKind.Password);
        string submitted = "";
        password.Submitted.Add(text => submitted = text);

        // Backspace takes the whole emoji although it is two UTF-16 units, and Delete at the start
        // removes "<". W stays down from here on, but the field keeps it from steering.
        game.Type("Send", "<b>a😀").Press(Key.Backspace, Key.Home, Key.Delete).SetKey(Key.W, true).Frames(5);
        Assert.Equal(("b>a", Vector2.Zero), (field.Text, Input.Steering));

        game.Shortcut(Key.A).Shortcut(Key.X).Type("x");
        game.Host.Clipboard += "\n\u202E0123456789";
        game.Shortcut(Key.V);
        // The pasted line break becomes a space, the direction override is dropped and the rest is
        // cut at 12 characters: "x", "b>a", a space and seven digits.
        Assert.Equal("xb>a 0123456", field.Text);

        game.Press(Key.Tab).Type("secret").Shortcut(Key.A).Shortcut(Key.C).Press(Key.Enter).Frames(5);
        // Copying from a password field must not put its text on the clipboard. Enter submits and
        // gives up the focus, so the W that is still held steers again.
        Assert.Equal(("secret", "••••••"), (submitted, password.Label.Text));
        Assert.DoesNotContain("secret", game.Host.Clipboard);
        Assert.True(Input.Steering.Y > 0);

        game.Click("Submit");
        // Destroying the focused field has to end typing as well, or the game would go on missing
        // its keys.
        body.Destroy();
        game.Frames(1);
        Assert.False(Input.IsTyping);
    });

    [Fact]
    public void KeysAndTextThatArriveInOneFrameKeepTheirOrder() => Sandbox.Engine(game =>
    {
        var field = new Entity("Page").Page("Send").Body.TextField("Send", TextFieldKind.Lines);
        game.Type("Send", "Hello");

        // All of it between two frames, as a quick hand types it.
        game.SetKey(Key.Enter, true);
        InputFeed.Type("s");
        game.SetKey(Key.Enter, false).SetKey(Key.Enter, true);
        InputFeed.Type("econd");
        game.SetKey(Key.Enter, false).Frames(5);
        // Handling the frame's keys first and its text afterwards would give "Hello", two line
        // breaks and "second".
        Assert.Equal("Hello\ns\necond", field.Text);
    });

    [Fact]
    public void ARecyclingListKeepsOnlyItsVisibleRows() => Sandbox.Engine(game =>
    {
        var list = new Entity("Page").Page("Load", 500, 400).Body.RecyclingList(50, row => row.Text());
        List<ListSide> pulls = [];
        list.Fill += (index, row) => row.Caption.Text = $"#{index}.";
        list.RowHeight += index => index % 2 == 0 ? 40 : 80;
        list.Pull += pulls.Add;
        game.Until(() => list.IsReady);

        list.Initialize(5000);
        // Drags downwards while the list is at its top, which counts as one pull there. The later
        // jump to the bottom must not count as another.
        game.DragThrough([new(640, 400), new(640, 250)]);
        list.ScrollTo(ListSide.Bottom);
        game.Frames(1);
        Assert.True(Controls.Shows("#4999.") && !Controls.Shows("#0."));
        // 5000 items, but only a handful of row entities under the content.
        Assert.InRange(list.View.Content.Transform.ChildCount, 5, 10);
        Assert.Equal([ListSide.Top], pulls);

        // The arguments are the new count and the change at the given side: 5000 - 4998 leaves two
        // items, though the list was scrolled far beyond them.
        list.ApplyChange(2, -4998, ListSide.Bottom);
        game.Frames(1);
        Assert.Equal(["#0.", "#1."], list.Rows.Select(row => row.Caption.Text).Order());
    });

    [Fact]
    public void ARecyclingListMeasuresOnlyTheItemsAddedBelow() => Sandbox.Engine(game =>
    {
        var list = new Entity("Page").Page("Chat", 500, 400).Body.RecyclingList(50, row => row.Text());
        (List<int> measured, List<int> filled) = ([], []);
        list.Fill += (index, row) =>
        {
            row.Caption.Text = $"#{index}.";
            filled.Add(index);
        };
        list.RowHeight += index =>
        {
            measured.Add(index);
            return 40;
        };
        game.Until(() => list.IsReady);
        list.Initialize(3000);
        list.ScrollTo(ListSide.Bottom);
        game.Frames(1);
        (measured, filled) = ([], []);
        float height = list.View.Content.Size.Y;

        list.ApplyChange(3002, 2, ListSide.Bottom);
        list.ScrollTo(ListSide.Bottom);
        game.Frames(1);
        // Measuring all 3002 items again would be wasted work, so the known heights have to be
        // kept. Rows already in view are not filled again either.
        Assert.Equal([3000, 3001], measured);
        Assert.Equal([3000, 3001], filled.Order());
        Assert.True(Controls.Shows("#3001.") && Controls.Shows("#2995."));
        Assert.Equal(height + (2 * (40 + list.Gap)), list.View.Content.Size.Y);
    });

    [Fact]
    public void AnEmptyListDrawsSamplesOfItsRowsUnseenInOneFrame() => Sandbox.Engine(game =>
    {
        var list = new Entity("Page").Page("Chat", 500, 400).Body.RecyclingList(50, row => row.Text());
        List<(Entity Row, float Fade)> sampled = [];
        list.Sample += row =>
        {
            row.Caption.Text = "A typical line";
            // Takes down the fade at the moment of sampling, since it is back at 1 afterwards.
            sampled.Add((row, row.UiRect.Fade));
        };
        list.Fill += (index, row) => row.Caption.Text = $"#{index}.";
        (int drawnWithSamples, bool pressableAfter) = (0, false);
        // Counts the paints in which the samples are active, which must be exactly one. The
        // handler below looks at the start of each frame, when a sample that is still active could
        // be pressed.
        game.Host.Painter = () => drawnWithSamples += sampled.Count > 0 && sampled.All(each => each.Row.ActiveInTree) ? 1 : 0;
        game.Host.FrameBegan += () => pressableAfter |= sampled.Exists(each => each.Row.ActiveInTree);

        game.Until(() => sampled.Count > 0);
        game.Frames(3);
        Assert.InRange(sampled.Count, 8, 12);
        Assert.Equal((1, false), (drawnWithSamples, pressableAfter));
        Assert.All(sampled, each => Assert.True(each.Fade < 0.01f && !each.Row.Active && each.Row.UiRect.Fade == 1));

        list.Initialize(2);
        // Real rows appear as usual afterwards, with no sample left among them.
        game.Frames(1);
        Assert.Equal(["#0.", "#1."], list.Rows.Select(row => row.Caption.Text).Order());
    });
}
