namespace Lumarra.Engine;

/// <summary>A choice among texts, from a list that opens in front of everything on its canvas.</summary>
public class DropDown : Control, IClickable
{
    private const float Margin = 4;

    [Copied] private int index;
    private Entity? opened;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value.ToArray();
            SetQuietly(index);
        }
    } = [];

    /// <summary>The chosen option. Setting another raises <see cref="Changed"/>, from code too.</summary>
    public int Index
    {
        get => index;
        set
        {
            int old = index;
            SetQuietly(value);
            if (index != old)
            {
                Changed.Raise(index);
            }
        }
    }

    /// <summary>The chosen option's text.</summary>
    public string Text => Options.Count > 0 ? Options[index] : "";

    public Signal<int> Changed { get; } = new();

    public Label Caption { get; set; } = null!;

    /// <summary>An inactive child, copied on opening. Its content is one toggle with a label: the pattern for an option.</summary>
    public ScrollView ListPattern { get; set; } = null!;

    public bool IsOpen => opened.Exists;

    public void SetQuietly(int newIndex)
    {
        index = Math.Clamp(newIndex, 0, Math.Max(0, Options.Count - 1));
        Caption.Live?.Text = Text;
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!Responds)
        {
            return;
        }

        Used.Raise();
        Open();
    }

    public void Open()
    {
        if (IsOpen || Options.Count == 0 || UiRect.Canvas is not { } canvas)
        {
            return;
        }

        // A clear sheet over the canvas catches the click that dismisses the list.
        opened = new Entity("Open list", canvas.Entity);
        opened.UiRect.Floats = true;
        var sheet = new Entity("Sheet", opened);
        sheet.Add(new Image { Color = Color.Clear });
        sheet.Add<Button>().Clicked.Add(Close);

        var list = ListPattern.Entity.Clone(opened).Require<ScrollView>();
        var pattern = list.Content.Transform.Children[0].Entity;
        var items = Enumerable.Range(0, Options.Count).Select(option => AddItem(pattern, option)).ToList();
        pattern.DestroyNow();
        list.Entity.SetActive(true);
        PlaceList(list, opened.UiRect);
        list.Reveal(items[index]);
    }

    public void Close()
    {
        opened.Live?.SetActive(false);
        opened.Live?.Destroy();
        opened = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private UiRect AddItem(Entity pattern, int option)
    {
        var item = pattern.Clone(pattern.Parent);
        item.Name = Options[option];
        item.GetInChildren<Label>(includeInactive: true)!.Text = Options[option];
        var toggle = item.Require<Toggle>();
        toggle.SetQuietly(option == index);
        toggle.Changed.Add(_ =>
        {
            Close();
            Index = option;
        });
        return item.UiRect;
    }

    /// <summary>Below the control, or above it when there is more room there.</summary>
    private void PlaceList(ScrollView list, UiRect whole)
    {
        var low = whole.Transform.PointToLocal(UiRect.WorldPoint(Vector2.Zero)).XY - whole.Area.Min;
        var high = whole.Transform.PointToLocal(UiRect.WorldPoint(Vector2.One)).XY - whole.Area.Min;
        float frame = list.UiRect.Area.Height - list.Viewport.Area.Height;
        float wanted = MathF.Min(list.Content.Area.Height + frame, list.UiRect.Size.Y);
        float below = low.Y - 2 * Margin, above = whole.Area.Height - high.Y - 2 * Margin;
        bool downwards = wanted <= below || below >= above;
        float height = MathF.Min(wanted, downwards ? below : above);
        var corner = new Vector2(low.X, downwards ? low.Y - Margin - height : high.Y + Margin);
        list.UiRect.Place(Anchor.BottomLeft, corner, new Vector2(high.X - low.X, height));
    }
}
