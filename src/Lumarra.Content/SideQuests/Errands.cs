using QuestSystem;
using static QuestSystem.QuestEvent.EventStatus;

namespace Lumarra.Content;

/// <summary>What the errands built of quest steps share: how a finished step passes the errand on, and the joy at its end.</summary>
internal static class Errands
{
    /// <summary>A burst of gold over a character, shown when an errand ends happily for it.</summary>
    public static Emotion Joy(Entity character)
    {
        var burst = character.Child("Joy", Vector3.Up * 2.2f);
        var sparkles = burst.Add(TrackItems.Sparkles(60, (2, 4), new Gradient(Palette.Gold, Palette.Coral)));
        sparkles.Acceleration = Vector3.Down;
        return character.Add(new Emotion { emotionType = Emotion.EmotionType.Happy, particles = sparkles });
    }

    /// <summary>A finished step passes the quest on along its paths; the last one pays, and makes a character glad.</summary>
    public static void Follow(Quest quest, Entity owner, QuestManager rewards, Emotion joy)
    {
        var listener = owner.Child($"{quest.title} steps").Add(new QuestEventListener());
        listener.response.Add(done =>
        {
            Audio.Play(Sounds.PowerUp);
            done.pathlist.ForEach(path => path.endEvent.UpdateQuestEvent(CURRENT));
            if (quest.isActive && quest.questEvents.TrueForAll(step => step.status == DONE))
            {
                (quest.isActive, quest.isComplete) = (false, true);
                rewards.Reward(quest.title);

                // Shown afresh, so that the burst plays again.
                joy.Hide();
                joy.Show();
            }
        });
        quest.questEvents.ForEach(step => step.RegisterListener(listener));
    }

    /// <summary>The steps that no path leads to, which begin the quest.</summary>
    public static List<QuestEvent> Starts(Quest quest) =>
        quest.questEvents.FindAll(step => !quest.questEvents.Exists(other => other.pathlist.Exists(path => path.endEvent == step)));
}
