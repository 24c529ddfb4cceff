/*
 * Keeps the applied weather's flags and object references in one Holder that Boot.Local supplies,
 * so this static class has no fields of its own. Each property reads and writes straight through
 * to that Holder, without raising any event on a change.
 */
namespace Tovrin.Environment;

/// <summary>What the weather last applied asks of everything that stands on the mountain, and what it put there.</summary>
public static class AppliedWeather
{
    public static bool snowLayer { get => State.snowLayer; set => State.snowLayer = value; }

    public static bool lightsOnHut { get => State.lightsOnHut; set => State.lightsOnHut = value; }

    public static bool night { get => State.night; set => State.night = value; }

    public static TreeMaterials? treeMaterials { get => State.trees; set => State.trees = value; }

    public static SceneObject? sun { get => State.sun; set => State.sun = value; }

    public static SceneObject? clouds { get => State.clouds; set => State.clouds = value; }

    private static Holder State => Boot.Local<Holder>();

    private sealed class Holder
    {
        /// <summary>
        /// Until something is assigned, the flags read false and the references null, so readers
        /// must allow for null.
        /// </summary>
        public bool snowLayer;
        public bool lightsOnHut;
        public bool night;
        public TreeMaterials? trees;
        public SceneObject? sun;
        public SceneObject? clouds;
    }
}
