/*
 * Tests whether a key is present with a given value; a missing key gives false, and null matches a
 * stored null.
 */
namespace Lumarra;

public static class DictionaryExtensions
{
    public static bool ContainsKeyValuePair<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary.TryGetValue(key, out var stored) && EqualityComparer<TValue>.Default.Equals(value, stored);
}
