namespace Veskarin.Tests;

/// <summary>
/// The game project's folders stand in one order, and a file names only types of its own folder and the folders below
/// it. What still runs backwards is listed here with its reason, so that the list can only shrink.
/// </summary>
public sealed class GameDirectionTests(ITestOutputHelper output)
{
    /// <summary>From the bottom up, as in docs/architecture.md.</summary>
    private static readonly string[] Order =
        ["core", "interaction", "terrain", "structures", "levels", "riders", "buildmode", "gameflow"];

    /// <summary>Types that a lower folder may still name, by folder, with the reason.</summary>
    private static readonly Exception[] Exceptions =
    [
        new("structures", "lifts carry riders and so name them",
            "VehicleRiderInformation", "PoseVehicle", "Person", "MountainBike", "BodyPart", "PersonBodyPart",
            "Snowboard", "PersonItem", "ControllableObjectManager", "Vehicle"),
        new("levels", "collectables count for objectives; the level record keeps its objectives, its campaign's "
            + "chapter and tutorial; loading brings up the main menu and the objectives",
            "CollectMedals", "ObjectiveController", "MainMenuUI", "MainMenuGameMode", "ObjectiveSave",
            "ChapterObject", "Tutorial", "CollectStars"),
        new("levels", "a foundation tells the structure's parts by their interaction, the editor a hut by its "
            + "interaction, and the editor's toolboxes share build mode's base",
            "GraphInteraction", "HutInteraction", "ModifyableToolbox"),
    ];

    [Fact]
    public void A_folder_names_no_type_of_a_folder_above_it()
    {
        var folders = GameFolders.Read();
        var backwards = folders.References.Where(reference => Rank(reference.File.Folder) < Rank(reference.Folder))
            .ToList();
        var allowed = Exceptions.SelectMany(exception => exception.Types.Select(type => (exception.Folder, Type: type)))
            .ToHashSet();

        var unlisted = backwards.Where(reference => !allowed.Contains((reference.File.Folder, reference.Type)))
            .Select(reference => $"{reference.File.Path} names {reference.Type} of {reference.Folder}/")
            .Order();
        var stale = allowed.Except(backwards.Select(reference => (reference.File.Folder, reference.Type)))
            .Select(pair => $"{pair.Folder}/ no longer names {pair.Type}");
        var faults = unlisted.Concat(stale).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_folder_of_the_game_has_its_place()
    {
        var folders = GameFolders.Read().Files.Select(file => file.Folder).Where(folder => folder != "").Distinct();
        Assert.Equal(Order.Order(), folders.Order());
    }

    /// <summary>The figures that the work on the direction is measured by; printed, not asserted.</summary>
    [Fact]
    public void Measures()
    {
        var folders = GameFolders.Read();
        var pairs = folders.BothWays().ToList();
        output.WriteLine($"folder pairs naming each other both ways: {pairs.Count}");
        foreach (var (a, b) in pairs)
            output.WriteLine($"  {a} {Files(a, b)} <-> {Files(b, a)} {b}");
        output.WriteLine($"files naming MapEditor: {folders.Naming("MapEditor").Count()}");
        // The tutorial's own actions report to their manager; what counts is who asks the tutorial from outside it.
        var callers = folders.Calling("TutorialManager").ToList();
        var outside = callers.Where(file => !file.Path.StartsWith("gameflow/tutorials/")).ToList();
        output.WriteLine($"files calling TutorialManager: {callers.Count}, outside the tutorial: {outside.Count}");
        foreach (var file in outside)
            output.WriteLine($"  {file.Path}");
        var backwards = folders.References.Where(reference => Rank(reference.File.Folder) < Rank(reference.Folder));
        foreach (var group in backwards.GroupBy(reference => (reference.File.Folder, reference.Folder, reference.Type))
                     .OrderBy(group => Rank(group.Key.Item1)))
        {
            var (lower, higher, type) = group.Key;
            output.WriteLine($"  {lower} -> {higher}/{type}: {string.Join(" ", group.Select(each => each.File.Path))}");
        }

        int Files(string from, string to) => folders.References
            .Where(reference => reference.File.Folder == from && reference.Folder == to)
            .Select(reference => reference.File).Distinct().Count();
    }

    private static int Rank(string folder) => Array.IndexOf(Order, folder);

    private sealed record Exception(string Folder, string Reason, params string[] Types);
}
