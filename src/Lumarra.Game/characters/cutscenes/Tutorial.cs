namespace Lumarra;

/// <summary>Shows slides one after another, from the first each time that its object is activated.</summary>
public sealed class Tutorial : Component
{
    public Entity[] slides = [];

    public int index { get; private set; }

    public void Next()
    {
        Show(index + 1);
        Entity.Active = index < slides.Length;
    }

    protected override void OnEnable()
    {
        if (slides.Length == 0)
        {
            Log.Error("Control Tutorial slides not assigned");
        }

        Show(0);
    }

    private void Show(int next)
    {
        index = next;
        for (int i = 0; i < slides.Length; i++)
        {
            slides[i].Active = i == index;
        }
    }
}
