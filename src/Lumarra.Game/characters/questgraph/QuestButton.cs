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

    public void Setup(QuestEvent step, Entity scrollList)
    {
        Transform.SetParent(scrollList.Transform, keepWorldPose: false);
        eventName.Text = $"<b>{Localization.GetString(step.title, nameof(QuestButton))}</b>\n{Localization.GetString(step.description, nameof(QuestButton))}";
        UpdateButton(QuestEvent.EventStatus.WAITING);
    }

    public void UpdateButton(QuestEvent.EventStatus status)
    {
        icon.Sprite = status switch { QuestEvent.EventStatus.CURRENT => currentImage, QuestEvent.EventStatus.DONE => doneImage, _ => waitingImage };
        buttonComponent.Interactive = status == QuestEvent.EventStatus.CURRENT;
    }
}
