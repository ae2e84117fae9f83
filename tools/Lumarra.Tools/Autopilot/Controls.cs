namespace Lumarra.Tools;

/// <summary>
/// Finds controls as a player would. A name is an entity's name, a caption or a caption's key, and may be preceded by names of
/// ancestors: "Row 2/Delete".
/// </summary>
public static class Controls
{
    // The middle first; the others for a control that something partly covers.
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f)];

    /// <summary>The active controls, those in front first.</summary>
    public static IEnumerable<Control> All =>
        from canvas in Canvas.All.Reverse().ToList()
        from rect in canvas.Rects.ToList()
        let control = rect.Get<Control>()
        where control is { IsLive: true }
        select control;

    /// <summary>A control of that name that the pointer can work now, or after scrolling to it.</summary>
    public static T? Find<T>(string name) where T : Control
    {
        var named = All.OfType<T>().Where(control => control.Responds && IsNamed(control, name)).ToList();
        return named.Find(control => PixelOf(control.UiRect) is not null) ?? named.Find(control => ScrollerOf(control.UiRect) is not null);
    }

    public static bool Has(string name) => Find<Control>(name) is not null;

    /// <summary>Whether an active label holds the text, or has it as its key.</summary>
    public static bool Shows(string text) => Canvas.All.ToList().Exists(canvas =>
        canvas.Rects.Any(rect => rect.Get<Label>() is { IsLive: true } label && (label.Text.Contains(text) || KeyOf(label) == text)));

    /// <summary>A pixel of the window at which the pointer reaches the rectangle, if there is one.</summary>
    public static Vector2? PixelOf(UiRect rect)
    {
        foreach (var pixel in Aims.Select(rect.ScreenPoint).Where(new Rect(Vector2.Zero, Screen.Size).Contains))
        {
            if (PointerEvents.HitAt(pixel) is { } hit && Counts(hit.Entity, rect))
            {
                return pixel;
            }
        }

        return null;
    }

    /// <summary>The unobstructed scroll view out of whose sight the middle of the rectangle lies, if any.</summary>
    public static ScrollView? ScrollerOf(UiRect rect)
    {
        var view = rect.Parent?.GetInParents<ScrollView>();
        return view is not null && !view.Viewport.Contains(rect.ScreenPoint(Aims[0])) && PixelOf(view.UiRect) is not null ? view : null;
    }

    /// <summary>The names of what can be clicked, for a failure's message.</summary>
    public static string Describe() => string.Join(
        ", ", All.Where(control => control.Responds && PixelOf(control.UiRect) is not null).Select(control => $"\"{control.Name}\""));

    // A label or an icon lets the pointer through to whatever it is part of.
    private static bool Counts(Entity hit, UiRect target) => target.TryGet(out Control? control)
        ? hit.GetInParents<Control>() == control
        : hit.Transform.IsWithin(target.Transform) || target.Transform.IsWithin(hit.Transform);

    private static bool IsNamed(Control control, string name)
    {
        if (Answers(control, name))
        {
            return true;
        }

        string[] steps = name.Split('/');
        if (steps.Length == 1 || !Answers(control, steps[^1]))
        {
            return false;
        }

        int step = steps.Length - 2;
        for (var above = control.Entity.Parent; above is not null && step >= 0; above = above.Parent)
        {
            step -= Bare(above.Name) == steps[step] ? 1 : 0;
        }

        return step < 0;
    }

    private static bool Answers(Control control, string name) =>
        Bare(control.Name) == name
        || control.GetAllInChildren<Label>()
            .Exists(label => (label.Text == name || KeyOf(label) == name) && label.GetInParents<Control>() == control);

    private static string Bare(string name) => name.Replace("(Clone)", "");

    private static string? KeyOf(Label label) => label.Get<UITextLocalizer>()?.key;
}
