namespace Lumarra;

/// <summary>One tank of a <see cref="WaterTankPuzzle"/>. Its clips move the water from each level to each other.</summary>
public sealed class WaterTank : Component
{
    private const int LitersPerUnit = 10;

    public int maxLiters = 1;
    public int currentLiters;
    public WorldText? levelText;

    private string currentAnimation = "";
    private Routine? counting;

    public int CurrentLiters => currentLiters;

    public int RemainingLiters => maxLiters - currentLiters;

    /// <summary>How long the last change of level takes.</summary>
    public float AnimationLength => Clips.Has(currentAnimation) ? Clips[currentAnimation].Length * Clips[currentAnimation].Speed : 0;

    private ClipPlayer Clips => Require<ClipPlayer>();

    public static string ClipName(int from, int to) => $"{from}to{to}Ltr";

    /// <summary>Changes the content at once; the routine lasts while the water is seen to move.</summary>
    public Routine Add(int amount)
    {
        int from = currentLiters;
        currentLiters = Math.Clamp(from + amount, 0, maxLiters);
        counting?.Stop();
        return counting = Run(_Animate(from, currentLiters));
    }

    public Routine Drain() => Add(-currentLiters);

    public Routine Pump() => Add(RemainingLiters);

    /// <summary>Pours into another tank all that it has room for.</summary>
    public Routine Send(WaterTank other)
    {
        int amount = Math.Min(currentLiters, other.RemainingLiters);
        other.Add(amount);
        return Add(-amount);
    }

    public void Init(int liters)
    {
        currentLiters = Math.Clamp(liters, 0, maxLiters);

        // Any other level serves as the start: a clip may have been cut short, so the look cannot be trusted.
        QuickAnimate(currentLiters == 0 ? maxLiters : 0, currentLiters);
    }

    public void QuickAnimate(int from, int to)
    {
        counting?.Stop();
        currentAnimation = ClipName(from, to);
        if (Clips.Has(currentAnimation))
        {
            Clips.Stop();
            Clips.Sample(currentAnimation, Clips[currentAnimation].Length);
        }

        UpdateText();
    }

    public void ShowText(bool show) => levelText.Live?.Entity.SetActive(show);

    public void UpdateText() => Show(currentLiters * LitersPerUnit);

    protected override void OnStart() => Init(currentLiters);

    private void Show(int liters) => levelText.Live?.Text = $"{liters}Ltr";

    private Steps _Animate(int from, int to)
    {
        currentAnimation = ClipName(from, to);
        if (Clips.Play(currentAnimation))
        {
            for (float elapsed = 0, length = Clips[currentAnimation].Length; elapsed <= length; elapsed += Time.Delta)
            {
                Show(Maths.RoundToInt(Maths.Blend(from, to, elapsed / length) * LitersPerUnit));
                yield return Wait.Frame;
            }
        }

        UpdateText();
    }
}
