namespace Lumarra.Tools;

public sealed partial class Journey
{
    private const float ControlPatience = 15;

    /// <summary>Waits for a control that the pointer can reach (see <see cref="Controls"/> for names), and gives it.</summary>
    public T Await<T>(string name) where T : Control
    {
        try
        {
            Until(() => Controls.Find<T>(name) is not null, ControlPatience, $"a {typeof(T).Name} \"{name}\"");
        }
        catch (JourneyException stalled)
        {
            throw new JourneyException($"{stalled.Message}. Within reach: {Controls.Describe()}");
        }

        return Controls.Find<T>(name)!;
    }

    /// <summary>Clicks each named control in turn, waiting for it and scrolling to it as needed.</summary>
    public Journey Click(params string[] names)
    {
        foreach (string name in names)
        {
            Click(Await<Control>(name));
        }

        return this;
    }

    /// <summary>Clicks a control, or any other component of a canvas.</summary>
    public Journey Click(Component target) => ClickAt(Reach(target));

    public Journey Hover(string name) => PointAt(Reach(Await<Control>(name)));

    /// <summary>Types into whatever has the keyboard.</summary>
    public Journey Type(string text)
    {
        InputFeed.Type(text);
        return Frames(1);
    }

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public Journey Type(string field, string text) => Click(Await<TextField>(field)).Shortcut(Key.A).Press(Key.Backspace).Type(text);

    /// <summary>Presses a key with Control held.</summary>
    public Journey Shortcut(Key key) => SetKey(Key.Control, true).Press(key).SetKey(Key.Control, false).Frames(1);

    /// <summary>Opens a drop-down and clicks an option.</summary>
    public Journey Choose(string dropDown, string option) => Click(Await<DropDown>(dropDown)).Click($"Open list/{option}");

    /// <summary>Drags a slider's handle to a share of its range.</summary>
    public Journey Slide(string name, float share)
    {
        var slider = Await<Slider>(name);
        Reach(slider);
        var track = slider.Handle.Live?.Parent ?? slider.UiRect;
        return DragThrough([track.ScreenPoint(new Vector2(slider.Share, 0.5f)), track.ScreenPoint(new Vector2(share, 0.5f))]);
    }

    public Journey Drag(string name, Component onto) => Drag(Await<Control>(name), onto);

    /// <summary>Drags from one component of a canvas to the middle of another.</summary>
    public Journey Drag(Component from, Component onto) => DragThrough([Reach(from), onto.Entity.UiRect.ScreenPoint(new Vector2(0.5f))]);

    /// <summary>Drags a control by so many pixels.</summary>
    public Journey Drag(string name, Vector2 pixels)
    {
        var start = Reach(Await<Control>(name));
        return DragThrough([start, start + pixels]);
    }

    /// <summary>Fails if any text on show is clipped or lacks a glyph.</summary>
    public Journey CheckLayout()
    {
        Frames(1);
        return LayoutAudit.Run() is { Count: > 0 } faults ? throw new JourneyException(string.Join('\n', faults)) : this;
    }

    /// <summary>Turns the wheel until the target is in sight, waits for it to rest, and gives a pixel on it.</summary>
    private Vector2 Reach(Component target)
    {
        var rect = target.Entity.UiRect;
        var middle = new Vector2(0.5f);
        var last = rect.ScreenPoint(middle);
        for (int frame = 0; frame < ControlPatience * HeadlessHost.FramesPerSecond; frame++)
        {
            if (Controls.ScrollerOf(rect) is { } view)
            {
                var away = rect.ScreenPoint(middle) - view.Viewport.ScreenPoint(middle);
                PointAt(Controls.PixelOf(view.UiRect)!.Value).Scroll(MathF.Sign(view.Vertical ? away.Y : -away.X));
                Until(() => !view.IsGliding);
            }

            Frames(1);
            if (!target.Exists)
            {
                throw new JourneyException($"{target} was destroyed before the pointer reached it");
            }

            var now = rect.ScreenPoint(middle);
            if (Vector2.Distance(now, last) < 2 && Controls.PixelOf(rect) is { } pixel)
            {
                return pixel;
            }

            last = now;
        }

        throw new JourneyException($"The pointer cannot reach {target.Transform.Path}. Within reach: {Controls.Describe()}");
    }
}
