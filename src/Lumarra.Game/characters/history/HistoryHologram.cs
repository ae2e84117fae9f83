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

    /// <summary>The table language that the pages are read in, when a bar of languages has chosen one; else the player's own.</summary>
    public Localization.Languages? readIn { get; private set; }

    /// <summary>Shows the page again in a language of the table. A bar of languages calls it with its tab's index.</summary>
    public void ReadIn(int language)
    {
        readIn = (Localization.Languages)language;
        if (history is { } entry)
        {
            ShowWords(entry);
        }
    }

    /// <summary>Shows the first page, with the way on from it.</summary>
    public void TestHistory() => ShowHistory(1, false, true);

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
        ShowWords(entry);
        Require<SoundSource>().Stop();
        Require<SoundSource>().PlayOnce(entry.audio);
        StopRoutines();
        Run(FlipThrough(entry.images));
    }

    private void ShowWords(HistoryData entry)
    {
        var language = readIn ?? Localization.CurrentLanguage;
        Write(title, entry.title);
        Write(body, entry.text);

        void Write(TextBubble bubble, string key)
        {
            var words = Localization.GetString(key, entry.Name, language);

            // Labels put Hindi's vowel signs in place only while the game itself is in Hindi.
            bool reorder = language == Localization.Languages.Hindi && Profile.CurrentLanguageCode != LanguageCode.HI;
            bubble.Show(reorder ? UniversalText.HindiFixer(words) : words);
            bubble.chatTyping.rightToLeft = language is Localization.Languages.Arabic or Localization.Languages.Urdu;
        }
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
