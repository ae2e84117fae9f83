/*
 * Gathers text keys from assets in CheckData and from the entities' components in CheckTree, and
 * reports those that IsMissing picks out. In the tree a UITextLocalizer gives its key through
 * KeyOf; other components, and the assets, go through MarkedKeys, which reads their fields by
 * reflection.
 */
using System.Reflection;

namespace Lumarra.Tools;

/// <summary>Every key that content names is in the table: those of localized labels, and of fields marked [Localize].</summary>
public sealed class TextKeyCheck : IContentCheck
{
    /// <summary>
    /// Marked fields by type, so that a type is searched once however many objects have it; a type
    /// with none keeps an empty array.
    /// </summary>
    private readonly Dictionary<Type, FieldInfo[]> marked = [];

    public IEnumerable<string> CheckData() =>
        from asset in Assets.LoadAll()
        from key in MarkedKeys(asset)
        where IsMissing(key)
        select $"asset {asset.Name}: the text \"{key}\" is not in the table";

    public IEnumerable<string> CheckTree(IReadOnlyList<Entity> entities) =>
        from entity in entities
        from component in entity.Components
        from key in component is UITextLocalizer localizer ? KeyOf(localizer) : MarkedKeys(component)
        where IsMissing(key)
        select $"{entity.Transform.Path}: the text \"{key}\" is not in the table";

    /// <summary>
    /// An empty key passes as no text at all; a row that Localization lists in Missing counts as
    /// absent though FindItem returns it.
    /// </summary>
    private static bool IsMissing(string key) =>
        key != "" && (Localization.Instance.FindItem(key) is not { } row || Localization.Instance.Missing.Contains(row));

    // A localizer that has never been enabled will take its label's text as its key.
    private static IEnumerable<string> KeyOf(UITextLocalizer localizer) =>
        localizer.key != "" ? [localizer.key] : Utils.IsLocalizable(localizer.text.Text) ? [localizer.text.Text] : [];

    private IEnumerable<string> MarkedKeys(object owner)
    {
        var type = owner.GetType();
        if (!marked.TryGetValue(type, out var fields))
        {
            marked[type] = fields = Array.FindAll(type.GetFields(), field => field.IsDefined(typeof(LocalizeAttribute)));
        }

        // A field may hold one key or several; null gives none.
        return fields.SelectMany(field => field.GetValue(owner) switch
        {
            string key => [key],
            IEnumerable<string> keys => keys,
            _ => [],
        });
    }
}
