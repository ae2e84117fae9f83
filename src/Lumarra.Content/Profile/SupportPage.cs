/*
 * Builds a support form and hands its text field, limited to 2000 characters, to the UISupportPage
 * whose OnSubmit runs when Send is clicked.
 */
namespace Lumarra.Content;

public static class SupportPage
{
    public const string Template = "SupportPage";

    public static UISupportPage Build(Entity root, Action close)
    {
        var support = root.Add<UISupportPage>();
        PageFrame page = root.Page("Support", width: 680).ClosedBy(close);
        support.text = page.Body.TextField("How can we help?", TextFieldKind.Lines, maxLength: 2000).Height(240);
        page.Footer.PrimaryButton("Send", support.OnSubmit, Icons.Send);
        return support;
    }
}
