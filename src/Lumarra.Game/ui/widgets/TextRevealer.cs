namespace Lumarra;

/// <summary>Shows a label's text letter by letter.</summary>
public sealed class TextRevealer : Component
{
    private const float LetterTime = 0.03f;

    public Label text = null!;

    /// <summary>Set it to start another reveal in the next frame.</summary>
    public bool enable = true;

    protected override void OnUpdate()
    {
        if (enable)
        {
            enable = false;
            Run(Reveal(text.Text.Trim()));
        }
    }

    private Steps Reveal(string whole)
    {
        if (whole.Length == 0)
        {
            Log.Error("string is empty");
        }

        for (int count = 1; count <= whole.Length; count++)
        {
            if (whole[count - 1] != ' ')
            {
                text.Text = whole[..count];
                yield return Wait.Seconds(LetterTime);
            }
        }
    }
}
