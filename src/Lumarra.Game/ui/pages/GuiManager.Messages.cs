namespace Lumarra;

// Screens, alerts and the progress overlay. None of them is on the stack, and each goes with its scene.
public sealed partial class GuiManager
{
    public const string OneButtonAlert = "Messages/AlertWithOneButton";
    public const string TwoButtonAlert = "Messages/AlertWithTwoButton";
    public const string ProgressTemplate = "ProgressGUI";

    public static ProgressGUI? Progress { get; private set; }

    public static Entity Show(Template template) => template.Spawn();

    public static Entity? Show(string name) => Utils.Create("Messages/" + name);

    public void show(Template template) => Show(template);

    /// <summary>The texts are localization keys; one that is no key, such as a server's error, shows unchanged.</summary>
    public static Entity? ShowAlert(string text, string acceptTxt, Action? OnAccept = null)
    {
        Entity? alert = CreateAlert(OneButtonAlert, text);
        if (alert.Exists)
        {
            BindAnswer(alert!, "Accept", acceptTxt, OnAccept);
        }

        return alert;
    }

    /// <summary>An alert whose text is already in the player's language, and is not looked up again.</summary>
    public static Entity? ShowTextAlert(string shownText, string acceptTxt, Action? OnAccept = null)
    {
        Entity? alert = ShowAlert("", acceptTxt, OnAccept);
        if (alert.Live is { } shown)
        {
            Utils.findChildByName<Label>(shown, "msg")?.Text = shownText;
        }

        return alert;
    }

    /// <summary>An alert whose text is a key with a place, "{0}", for a value such as a wait.</summary>
    public static Entity? ShowAlert(string key, object value, string acceptTxt)
    {
        if (CreateAlert(OneButtonAlert, key) is not { } alert)
        {
            return null;
        }

        Utils.findChildByName<Label>(alert, "msg")?.Text = string.Format(Localization.GetString(key, "") ?? key, value);
        BindAnswer(alert, "Accept", acceptTxt, null);
        return alert;
    }

    public static void ShowAlert(string text, string acceptTxt, Action? OnAccept, string rejectTxt, Action? OnReject)
    {
        if (CreateAlert(TwoButtonAlert, text) is not { } alert)
        {
            return;
        }

        BindAnswer(alert, "Accept", acceptTxt, OnAccept);
        BindAnswer(alert, "Reject", rejectTxt, OnReject);
    }

    /// <summary>Replaces the progress overlay. The title is shown as it is given.</summary>
    public static void ShowProgress(string title)
    {
        DestroyLastProgress();
        Progress = Utils.Create(ProgressTemplate)?.Get<ProgressGUI>();
        if (Progress.Live?.Caption.Live is { Text.Length: > 0 } caption)
        {
            caption.Text = title;
        }
    }

    public static void DestroyLastProgress() => Progress.Live?.Entity.Destroy();

    /// <summary>Marks a wait too short to be worth an overlay.</summary>
    public static void ShowPleaseWait() { }

    public static void ShowNativeProgress() => ActivityIndicator.Start();

    public static void HideNativeProgress() => ActivityIndicator.Stop();

    private static Entity? CreateAlert(string template, string text)
    {
        var alert = Utils.Create(template);
        if (alert.Exists)
        {
            Utils.findChildByName<Label>(alert, "msg")?.Text = Localization.GetString(text, "");
        }

        return alert;
    }

    private static void BindAnswer(Entity alert, string buttonName, string caption, Action? answer)
    {
        var button = Utils.findChildByName<Button>(alert, buttonName)!;
        button.GetInChildren<Label>()?.Text = Localization.GetString(caption, "");
        button.Clicked.Add(() =>
        {
            Log.Guard(answer);
            alert.Destroy();
        });
    }
}
