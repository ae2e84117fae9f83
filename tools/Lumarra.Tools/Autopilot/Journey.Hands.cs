namespace Lumarra.Tools;

public sealed partial class Journey
{
    /// <summary>Presses and releases each key in turn.</summary>
    public Journey Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            SetKey(key, true).Frames(1).SetKey(key, false).Frames(1);
        }

        return this;
    }

    /// <summary>Holds keys together for a while.</summary>
    public Journey Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => SetKey(key, true));
        Seconds(seconds);
        Array.ForEach(keys, key => SetKey(key, false));
        return Frames(1);
    }

    /// <summary>Puts a key down or lets it go, without running a frame.</summary>
    public Journey SetKey(Key key, bool down)
    {
        InputFeed.SetKey(key, down);
        return this;
    }

    public Journey SetButton(bool down, PointerButton button = PointerButton.Primary)
    {
        InputFeed.SetButton(button, down);
        return Frames(1);
    }

    /// <summary>Moves the pointer to a pixel, counted from the lower left corner.</summary>
    public Journey PointAt(Vector2 pixel)
    {
        InputFeed.MovePointer(pixel);
        return Frames(1);
    }

    public Journey ClickAt(Vector2 pixel) => PointAt(pixel).SetButton(true).SetButton(false);

    /// <summary>Drags through the points, taking so many frames from each to the next.</summary>
    public Journey DragThrough(IReadOnlyList<Vector2> pixels, int framesEach = 8)
    {
        PointAt(pixels[0]).SetButton(true);
        for (int i = 1; i < pixels.Count; i++)
        {
            for (int frame = 1; frame <= framesEach; frame++)
            {
                PointAt(Vector2.Blend(pixels[i - 1], pixels[i], (float)frame / framesEach));
            }
        }

        return SetButton(false);
    }

    public Journey Scroll(float notches)
    {
        InputFeed.Scroll(notches);
        return Frames(1);
    }
}
