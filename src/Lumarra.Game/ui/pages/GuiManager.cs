/*
 * Keeps one stack of page entities for all managers and tells the IGuiPage components of a page
 * when it is pushed, covered, uncovered or popped. Push and Pop change the stack and send these
 * messages through Tell; a covered page is not hidden here, only told. Once a frame OnUpdate drops
 * a destroyed top page and lets a release of Escape pop the top one. Init must run before Instance
 * is used.
 */
namespace Lumarra;

/// <summary>The stack of pages. It is shared: a scene may carry further components of this kind for its buttons to call.</summary>
public sealed partial class GuiManager : Component
{
    public const string TemplateName = "GuiManager";

    private static readonly List<Entity> pages = [];
    /// <summary>
    /// Starts at -1 so that a frame numbered 0 is tended too.
    /// </summary>
    private static long tendedFrame = -1;

    public static GuiManager Instance { get; private set; } = null!;

    /// <summary>From the bottom of the stack to its top.</summary>
    public static IReadOnlyList<Entity> Pages => pages;

    public static void Init()
    {
        Instance = Assets.Spawn<GuiManager>(TemplateName);
        Instance.Name = TemplateName;
        Instance.Entity.KeepAcrossScenes();
    }

    public static void Clear()
    {
        // The loop runs over a copy, so a HideUI that changes the stack does not break it.
        foreach (var page in pages.ToArray())
        {
            Tell(page, static receiver => receiver.HideUI());
        }

        pages.Clear();
    }

    public void Push(string templateName)
    {
        if (Utils.Create(templateName) is { } page)
        {
            Push(page);
        }
    }

    public void Push(Template template) => Push(template.Spawn());

    public void Push(Entity page)
    {
        if (pages.Contains(page))
        {
            Log.Error("GuiManager already contains " + page);
            return;
        }

        if (pages.Count > 0)
        {
            Tell(pages[^1], static receiver => receiver.AnotherUIPushed());
        }

        page.SetActive(true);
        Tell(page, static receiver => receiver.ShowUI());
        // The page joins only after ShowUI, so Pages does not hold it yet while ShowUI runs.
        pages.Add(page);
    }

    public void Pop()
    {
        if (pages.Count == 0)
        {
            Log.Warning("GuiManager is empty");
            return;
        }

        var page = pages.PopupLast();
        // A page that was already switched off gets no HideUI. A destroyed one goes to Tell, which
        // passes over it.
        if (page.Exists && !page.Active)
        {
            Log.Info("gui is disabled " + page.Name);
        }
        else
        {
            Tell(page, static receiver => receiver.HideUI());
        }

        if (pages is [.., { Exists: true } top])
        {
            top.SetActive(true);
            Tell(top, static receiver => receiver.AnotherUIPoped());
        }
    }

    public void _Pop() => Pop();

    public void _Clear() => Clear();

    public void PlayGlitchEffect(float duration) => GlitchEffect.PlayGlitchEffect(duration);

    /// <summary>Enters the ship race through its booth, which readies the race's menus and leads on to the hangar.</summary>
    public void ShowGarage() => Scenes.Load(ZV.Race.Racing.Booth);

    protected override void OnUpdate()
    {
        // However many managers there are, the one stack is tended once a frame.
        if (tendedFrame == Time.Frame)
        {
            return;
        }

        tendedFrame = Time.Frame;
        bool hadPages = pages.Count > 0;
        if (hadPages && !pages[^1].Exists)
        {
            Pop();
        }

        // TakeRelease stands first because it must be asked in every tended frame, pages or not:
        // it also forgets a taken press once Escape is up. An enabled listener then gets the key
        // before the stack does.
        if (BackKey.TakeRelease() && !BackKeyListener.AnswerTopmost() && hadPages)
        {
            Pop();
        }
    }

    private static void Tell(Entity? page, Action<IGuiPage> message)
    {
        if (!page.Exists)
        {
            return;
        }

        var receivers = page.GetAll<IGuiPage>();
        if (receivers.Count == 0)
        {
            Log.Error($"The page {page.Name} has no {nameof(IGuiPage)} component");
        }

        foreach (var receiver in receivers)
        {
            Log.Guard(message, receiver);
        }
    }
}
