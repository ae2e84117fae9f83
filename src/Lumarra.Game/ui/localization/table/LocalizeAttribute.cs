namespace Lumarra;

/// <summary>Marks a field that holds a localization key, or a list of them, so that the content check can look them up.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalizeAttribute(string description = "") : Attribute
{
    public string GetDescription() => description;
}
