namespace Lumarra;

/// <summary>Marks a field that holds a material's name, and says whose materials it names, for whoever edits the field. Play ignores it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MaterialNameAttribute : Attribute
{
    public MaterialNameAttribute(Type componentType) => this.componentType = componentType;

    public MaterialNameAttribute(Type componentType, int variableType, string materialVariable)
        : this(componentType)
    {
        this.variableType = variableType;
        this.materialVariable = materialVariable;
    }

    public Type componentType { get; }

    public int variableType { get; }

    public string materialVariable { get; } = "";
}
