namespace Lumarra;

/// <summary>Announces a body that can now be bought.</summary>
public sealed class UIUnlockSkillEffect : SkillPopup
{
    public GameEvent? closeEvent;

    public void Init(string skill) => Present(skill);

    protected override void Closing() => closeEvent?.RaiseEvent();
}
