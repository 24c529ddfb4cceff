using System.Runtime.CompilerServices;

namespace Veskarin.Engine;

/// <summary>A named piece of content that everything in a boot shares, and may change.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    /// <summary>
    /// This boot's one instance of what is made at this call site. An unnamed asset takes the member's name.
    /// </summary>
    public static T Once<T>(
        Func<T> make,
        [CallerMemberName] string name = "",
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0) where T : class =>
        Boot.Local<Cache>().Get((typeof(T), file, line), name, make);

    /// <summary>
    /// This boot's one <typeparamref name="T"/> of that name, for content that is made from parameters.
    /// </summary>
    public static T Named<T>(string name, Func<T> make) where T : class =>
        Boot.Local<Cache>().Get((typeof(T), name, 0), name, make);

    public override string ToString() => Name;

    private sealed class Cache
    {
        private readonly Dictionary<(Type, string, int), object?> made = [];

        public T Get<T>((Type, string, int) key, string name, Func<T> make) where T : class
        {
            if (made.TryGetValue(key, out var known))
                return (T?)known
                    ?? throw new InvalidOperationException($"The asset '{name}' is needed to make itself.");

            made[key] = null;
            try
            {
                var value = make();
                if (value is Asset { Name: "" } asset)
                    asset.Name = name;
                made[key] = value;
                return value;
            }
            catch
            {
                made.Remove(key);
                throw;
            }
        }
    }
}
