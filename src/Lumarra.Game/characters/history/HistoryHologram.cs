namespace Lumarra;

/// <summary>Shows a page of history: its title and text, its voice, and a flip-book of its pictures.</summary>
public sealed class HistoryHologram : Component
{
    public const string RestClip = "HistoryFlipbook";
    public const string FlipClip = "HistoryFlipbookChange";

    public TextBubble title = null!;
    public TextBubble body = null!;
    public Entity prevBtn = null!;
    public Entity nextBtn = null!;
    public Renderer front = null!;
    public float flipImageTime = 5;
    public float flipAnimationTime = 0.5f;

    public HistoryData? history { get; private set; }

    public void ShowHistory(int index, bool showPrev, bool showNext)
    {
        if (Assets.TryLoad<HistoryData>(HistoryData.PathOf(index)) is { } entry)
        {
            ShowHistory(entry, showPrev, showNext);
        }
        else
        {
            Log.Error($"unable to find history {index}.asset");
        }
    }

    public void ShowHistory(HistoryData? entry, bool showPrev, bool showNext)
    {
        if (entry is null)
        {
            Log.Error("history is null");
            return;
        }

        (history, Entity.Active, prevBtn.Active, nextBtn.Active) = (entry, true, showPrev, showNext);
        title.Show(Localization.GetString(entry.title, entry.Name));
        body.Show(Localization.GetString(entry.text, entry.Name));
        Require<SoundSource>().Stop();
        Require<SoundSource>().PlayOnce(entry.audio);
        StopRoutines();
        Run(FlipThrough(entry.images));
    }

    private Steps FlipThrough(Texture[] images)
    {
        var animation = Require<ClipPlayer>();
        front.Enabled = images.Length > 0;
        animation.Play(RestClip);
        if (images.Length == 0)
        {
            yield break;
        }

        for (var pictures = new OrderedList<Texture>(images); ;)
        {
            front.OwnMaterial.Texture = pictures.Next();
            yield return Wait.Seconds(flipImageTime);
            animation.Play(FlipClip);
            yield return Wait.Seconds(flipAnimationTime);
        }
    }
}
