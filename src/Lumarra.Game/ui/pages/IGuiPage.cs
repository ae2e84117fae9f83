namespace Lumarra;

/// <summary>A component on the root of a page, told what becomes of the page on the stack of <see cref="GuiManager"/>.</summary>
public interface IGuiPage
{
    /// <summary>The page was pushed, and is active.</summary>
    void ShowUI();

    /// <summary>The page is leaving the stack; it hides or destroys itself.</summary>
    void HideUI();

    /// <summary>Another page is about to cover this one.</summary>
    void AnotherUIPushed() { }

    /// <summary>The page is the top again, and is active.</summary>
    void AnotherUIPoped() { }
}
