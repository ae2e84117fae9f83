namespace Lumarra;

/// <summary>The checklist of password rules, ticked off while the player types.</summary>
public sealed class UIPasswordConditions : Component
{
    /// <summary>A label that translates what is written into it.</summary>
    public Label title = null!;
    public Toggle requiredLenth = null!;
    public Toggle oneCapLetter = null!;
    public Toggle oneNumber = null!;
    public Toggle noSpace = null!;

    public bool isValidated => requiredLenth.IsOn && oneCapLetter.IsOn && oneNumber.IsOn && noSpace.IsOn;

    public void OnValueChanged(string text)
    {
        requiredLenth.IsOn = AccountRules.HasLength(text);
        oneCapLetter.IsOn = AccountRules.HasCapital(text);
        oneNumber.IsOn = AccountRules.HasNumber(text);
        noSpace.IsOn = AccountRules.HasNoSpace(text);
    }

    public void Complain(string key)
    {
        title.Text = key;
        Entity.SetActive(true);
    }
}
