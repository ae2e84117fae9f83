using Lumarra;

namespace QuestSystem;

/// <summary>A list item that shows a step and its status.</summary>
public sealed class QuestButton : Component
{
    public Button buttonComponent = null!;
    public Image icon = null!;
    public Label eventName = null!;
    public Sprite currentImage = null!;
    public Sprite waitingImage = null!;
    public Sprite doneImage = null!;

    /// <summary>The step shown, and its status as last shown.</summary>
    public QuestEvent? thisEvent;

    public QuestEvent.EventStatus status;

    /// <summary>Shows the step as waiting, whatever its status; <see cref="UpdateButton"/> catches up.</summary>
    public void Setup(QuestEvent step, Entity scrollList)
    {
        thisEvent = step;
        Transform.SetParent(scrollList.Transform, keepWorldPose: false);
        eventName.Text = $"<b>{Localization.GetString(step.title, nameof(QuestButton))}</b>\n{Localization.GetString(step.description, nameof(QuestButton))}";
        status = step.status;
        (icon.Sprite, buttonComponent.Interactive) = (waitingImage, false);
    }

    /// <summary>Only the three known statuses change the look.</summary>
    public void UpdateButton(QuestEvent.EventStatus status)
    {
        this.status = status;
        (Sprite? sprite, bool clickable) = status switch
        {
            QuestEvent.EventStatus.WAITING => (waitingImage, false),
            QuestEvent.EventStatus.CURRENT => (currentImage, true),
            QuestEvent.EventStatus.DONE => (doneImage, false),
            _ => (null, false),
        };
        if (sprite is not null)
        {
            (icon.Sprite, buttonComponent.Interactive) = (sprite, clickable);
        }
    }
}
