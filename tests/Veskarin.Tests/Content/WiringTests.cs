/*
 * Starts the game and inspects the live content by reflection and through the catalogue.
 * Components come from the loaded scene and from the templates, so parts that are not in the scene
 * at the start are checked too.
 */
using System.Reflection;

namespace Veskarin.Tests.Content;

/// <summary>Checks on the content that the compiler cannot make.</summary>
public sealed class WiringTests
{
    [Fact]
    public void Every_reference_that_a_component_counts_on_is_set_and_every_text_it_names_exists()
    {
        using var game = TestGame.Start();
        var nullability = new NullabilityInfoContext();

        var faults =
            from component in Scene.FindAll<Component>(includeInactive: true).Concat(TemplateComponents())
            from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            where field.GetValue(component) switch
            {
                // Null is a fault only where the field's type does not allow it and the field is
                // not marked NotCloned. A text key may be empty, but one that names a text must
                // yield some.
                null => nullability.Create(field).ReadState == NullabilityState.NotNull
                    && !field.IsDefined(typeof(NotClonedAttribute)),
                LanguageKey key => key.key != "" && key.Get() == "",
                _ => false,
            }
            select $"{component.GetType().Name}.{field.Name}";

        // Many components share a type, so the same field would otherwise be listed repeatedly.
        Assert.True(!faults.Any(), string.Join(' ', faults.Distinct()));
    }

    [Fact]
    public void Every_map_item_is_found_by_its_own_kind()
    {
        using var game = TestGame.Start();

        // Of two items with the same type, Find can return only one, and the other shows up here.
        var strays = MapItemCatalogue.Items.Where(item => MapItemCatalogue.Find(item.type) != item).Select(item => item.type);

        Assert.Empty(strays);
    }

    /// <summary>
    /// Gathers templates from static properties of the game's assembly, private ones included, and
    /// from the bundles. OfType drops nulls and other kinds of asset.
    /// </summary>
    private static IEnumerable<Component> TemplateComponents() => typeof(GameStart).Assembly.GetTypes()
        .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(property => property.PropertyType == typeof(Template))
        .Select(property => property.GetValue(null))
        .Concat(Bundles.All.SelectMany(bundle => bundle.Assets))
        .OfType<Template>()
        .SelectMany(template => template.Root.FindAllInChildren<Component>(includeInactive: true));
}
