/*
 * Adds helpers to read-only dictionaries that visit entries in the map's own enumeration order,
 * which a plain Dictionary does not guarantee.
 */
namespace Morlund.Extensions;

/// <summary>Walking dictionaries, and writing them out.</summary>
public static class DictionaryExtensions
{
    extension<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> map)
    {
        /// <summary>As "label:[key:value,key:value]".</summary>
        public string ToNiceString(string? label = null) =>
            map.ToNiceString(label, entry => $"{entry.Key}:{entry.Value}");

        public void Print(string? label = null) => Log.Info(map.ToNiceString(label));

        // The action runs during the enumeration, so adding to a Dictionary being walked makes the
        // loop throw.
        public void ForEach(Action<TKey, TValue> action)
        {
            foreach (var (key, value) in map)
                action(key, value);
        }
    }
}
