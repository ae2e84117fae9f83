/*
 * Tracks a run of collected score items. ScoreItem calls Collect for each item, which restarts the
 * timer and raises the count, while OnUpdate ends the run when the timer passes Patience.
 */
using System.Globalization;
using Lumarra;

namespace ZV.Race;

/// <summary>Counts the score items that follow one another closely, and pays for a long run of them.</summary>
public sealed class ScoreComboLabel : Component, IPaysQuests
{
    private const float Patience = 3;
    private const int TopCombo = 30;
    private const int TopBonus = 100;
    private const string Quest = "Collecting 30 Score Combo";

    public Entity Effect = null!;

    public IEnumerable<string> PaidQuests => [Quest];

    private float lastCollectTime;

    public static ScoreComboLabel? Instance { get => field.Live; private set; }

    /// <summary>The items of the running combo.</summary>
    public int score { get; private set; }

    public void Collect()
    {
        lastCollectTime = Time.Now;
        Entity.SetAlpha(1);
        // Equality pays the bonus and the quest once per run, at the thirtieth item; the
        // thirty-first adds nothing extra.
        if (++score == TopCombo)
        {
            Require<SoundSource>().Play();
            RaceManager.Instance.Live?.score += TopBonus;
            Effect.AnimateAlpha(1, 0, 3);
            Profile.PayQuest(Quest);
        }

        Require<Label>().Text = score.ToString(CultureInfo.InvariantCulture);
        Require<ClipPlayer>().Play();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        // The check for a positive score makes the fade start once per run, since the reset below
        // ends it. Collect restores the alpha.
        if (score > 0 && Time.Now - lastCollectTime > Patience)
        {
            Entity.AnimateAlpha(1, 0, 2);
            score = 0;
        }
    }
}
