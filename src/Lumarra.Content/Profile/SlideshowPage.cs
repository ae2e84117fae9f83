namespace Lumarra.Content;

/// <summary>Pictures from the server. Nothing shows unless the server's settings hold a list under the key.</summary>
public static class SlideshowPage
{
    public const string Template = "ImageList";
    public const string NewsKey = "news";

    /// <summary>Each picture appears a block at a time, as if it were still arriving.</summary>
    private static readonly Clip Reveal = new Clip("Reveal", 1.1f)
        .Animate("", (ProgressiveImage picture) => picture.PixelIndex, (0, 0f), (1.1f, 1f, Ease.OutQuad));

    public static void Build(Entity root, string key)
    {
        var list = root.Add(new ImageList { key = key, panel = root.Child("Page").Hidden() });
        Entity row = list.panel.Page("News", width: 1000).ClosedBy(() => root.Destroy()).Body.Box("Slides").Height(460);

        list.image = row.Picture(null, 0, 0, Theme.CardRadius).Cover(new Insets(64, 0));
        list.image.KeepAspect = true;
        list.back = row.IconButton(Icons.Left, list.OnBack).At(Anchor.Left);
        list.next = row.IconButton(Icons.Right, list.OnNext).At(Anchor.Right);

        list.image.Entity.Add(new ProgressiveImage { PixelIndex = 1 });
        var reveal = list.image.Entity.Add(new ClipPlayer(Reveal) { PlayOnEnable = true });
        list.next.Clicked.Add(() => reveal.Play());
        list.back.Clicked.Add(() => reveal.Play());
    }
}
