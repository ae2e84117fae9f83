/*
 * Counts the time since its body was presented and ignores OnClose until canCloseAfter seconds
 * have passed. A subclass calls Present to fill it in, and can override Closing to act just before
 * the entity is destroyed.
 */
namespace Lumarra;

/// <summary>A pop-up that shows off a body, and cannot be dismissed before it has been seen.</summary>
public abstract class SkillPopup : Component
{
    public Label skillName = null!;
    public Image skillImage = null!;
    public float canCloseAfter = 3;

    private float timer;

    public void OnClose()
    {
        if (timer >= canCloseAfter)
        {
            Closing();
            Entity.Destroy();
        }
    }

    protected void Present(string skill)
    {
        var model = Robots.Instance.Get(skill);
        // Without a model or a title, the skill's own name serves as the key.
        skillName.Text = Localization.GetString(model is { title.Length: > 0 } ? model.title : skill, "");
        skillImage.Sprite = model?.sprite ?? skillImage.Sprite;
        timer = 0;
    }

    protected virtual void Closing()
    {
    }

    protected override void OnStart() => FadeSoundAfterDestroy.Play(Entity);

    protected override void OnUpdate() => timer += Time.Delta;
}
