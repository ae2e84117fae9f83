namespace Lumarra;

/// <summary>Shows a share as so many of a row of images.</summary>
public sealed class UICustomImagesProgress : Component
{
    public Image[] images = [];

    public float Value
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < images.Length; i++)
            {
                images[i].Enabled = i < Maths.RoundToInt(value * images.Length);
            }
        }
    }

    protected override void OnStart() => Value = Value;
}
