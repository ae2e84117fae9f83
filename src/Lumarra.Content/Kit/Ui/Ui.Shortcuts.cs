namespace Lumarra.Content;

public static partial class Ui
{
    /// <summary>Lets keys work a button.</summary>
    public static Button OnKeys(this Button button, params Key[] keys)
    {
        button.Entity.Add(new KeyShortcut { keys = keys });
        return button;
    }

    /// <summary>A button that shows the key that works it.</summary>
    public static Button Prompt(this Entity parent, string textKey, Action click, Sprite icon, Key key = Key.E)
    {
        var button = parent.PrimaryButton(textKey, click, icon).Height(56).OnKeys(key);
        button.Entity.KeyCap(key.ToString());
        button.Entity.Add<UiEntrance>();
        return button;
    }
}
