/*
 * On start, replaces a drop-down's options with its keys' texts in the language current at that
 * moment.
 */
namespace Morlund.Lang;

/// <summary>Translates the options of the drop-down beside it.</summary>
public sealed class LanguageStringDropdown : Component
{
    public List<LanguageKey> dropdownOptions = [];

    protected override void OnStart()
    {
        var dropdown = Get<Dropdown>();
        // Keys replace options by position, so unequal counts leave the old options standing.
        if (dropdown.Options.Count == dropdownOptions.Count)
            dropdown.Options = dropdownOptions.ConvertAll(option => option.Get());
        else
            Log.Error($"{Owner.Name}: Number of entries in dropdown doesn't match given LanguageKeys");
    }
}
